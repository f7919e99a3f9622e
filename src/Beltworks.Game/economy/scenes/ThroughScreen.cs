namespace Beltworks.Game;

/// <summary>The scene between two maps: it reads the new map's tables and progress.</summary>
public sealed class ThroughScreen : ProgressScreen
{
    public override void SetLoadingPercentage(float shown)
    {
        base.SetLoadingPercentage(shown);
        if (shown == DataLoadAt)
        {
            Sdk._dBManager.LoadingSceneData();
        }
    }

    protected override SceneLoad BeginLoad() => Stage.Scenes.Load(GameScenes.NameOfMap(GameDataUtils.CapitalScene));
}
