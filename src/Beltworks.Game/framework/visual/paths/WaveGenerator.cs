namespace BezierPathTool;

/// <summary>A terrain whose path grows at its end and is trimmed at its start.</summary>
public sealed class WaveGenerator : TerrainGenerator
{
    private const int SegmentsPerCycle = 2;
    private const int LeadInSegments = 5;

    private CurvesPath Wave => Creator.path;

    public void AddWavePoint(Vector2 anchorPos) => Wave.AddSegment(anchorPos);

    public void SpawnWaveOnlyAdd(Vector2 anchorPos) => AddWavePoint(anchorPos);

    public void MovePoint(int i, Vector2 pos) => Wave.MovePoint(i, pos);

    /// <summary>Adds a segment and places its arriving control point.</summary>
    public void SpawnWave(Vector2 anchorPos, Vector2 TargetPoints)
    {
        AddWavePoint(anchorPos);
        MovePoint(Wave.NumPoints - 2, TargetPoints);
    }

    /// <summary>Adds a segment and places its arriving and then its leaving control point.</summary>
    public void SpawnWave(Vector2 anchorPos, Vector2[] TargetPoints)
    {
        SpawnWave(anchorPos, TargetPoints[0]);
        MovePoint(Wave.NumPoints - 3, TargetPoints[1]);
    }

    public void RemoveTheLastCycle() => Trim(SegmentsPerCycle);

    public void RemoveFirstPos() => Trim(LeadInSegments);

    public void RemovePointToReStart(Vector2[] resetPos) => Wave.RemoveAllPoints(resetPos);

    private void Trim(int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            Wave.DeleteSegment(0);
        }
    }
}
