/*
 * Keeps the current path where other components find it, either on their own node or through
 * FirstOn.
 */
namespace BezierPathTool;

/// <summary>Holds a path, and the settings by which an editor would show it.</summary>
public sealed class PathHolder : Component
{
    public CurvesPath path = new(Vector2.Zero);
    public Color anchorCol = new(1, 0, 0);
    public Color controlCol = Color.White;
    public Color segmentCol = new(0, 1, 0);
    public Color selectedSegmentCol = new(1, 1, 0);
    public float anchorDiameter = 4;
    public float controlDiameter = 2;
    public bool displayControlPoints = true;
    public bool isShowPointNum;

    /// <summary>
    /// Puts a new path object in place of the old one, so a reference taken earlier still leads to
    /// the former path.
    /// </summary>
    public void CreatePath() => path = new(Node.LocalPosition);

    internal static PathHolder FirstOn(Stage stage) =>
        stage.Root.All<PathHolder>().FirstOrDefault(holder => holder.Node.ActiveInHierarchy)
        ?? throw new InvalidOperationException("The scene holds no path.");
}
