namespace Beltworks.Game;

/// <summary>The boot scene: it starts the services and reads the data on its way to the first map.</summary>
public sealed class LoadingScene : ProgressScreen
{
    private const int AnalyticsWakeAt = 20;

    public required SDKSupervisorDemo _SDk { get; init; }

    public void LoadButton() => StartRoutine(StartLoading());

    public override void SetLoadingPercentage(float shown)
    {
        base.SetLoadingPercentage(shown);
        if (shown == AnalyticsWakeAt)
        {
            Host.DesignAnalytics.Wake();
        }
        else if (shown == DataLoadAt)
        {
            _SDk.InitSDKDemoInLoadingScreen();
        }
    }

    protected override SceneLoad BeginLoad()
    {
        var load = Stage.Scenes.Load(GameScenes.FirstMap);
        QbTextureManage.getInstance()!.LoadAtlasSprite(GameController.MainAtlas);
        return load;
    }
}
