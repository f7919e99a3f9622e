namespace Beltworks.Game;

/// <summary>Sets the game up on a new stage. A process runs one game at a time.</summary>
public static class GameApp
{
    /// <summary>A stage that opens the boot scene on its first step.</summary>
    public static Stage Launch(HostServices services)
    {
        var stage = CreateStage(services);
        GameScenes.Register(stage.Scenes);
        stage.Scenes.Load(GameScenes.Boot);
        return stage;
    }

    /// <summary>An empty stage with the game's resources, and all static state at its start values.</summary>
    public static Stage CreateStage(HostServices services)
    {
        Host.Services = services;
        Log.Sink = services.Log;
        services.Native.Receiver = null;
        var stage = new Stage(services.Content);
        ResetStatics();
        GameDataUtils._EvaluateUrl = services.Settings.StoreUrl;
        FrameworkResources.Register(stage.Resources);
        Templates.Register(stage.Resources);
        RowMaterials.Register(stage.Resources);
        return stage;
    }

    private static void ResetStatics()
    {
        PanelManager.Reset();
        MSoundManager.Reset();
        ImageGrey.Reset();
        UIUseAngelWarningPanel.Reset();
        QbTextureManage.Reset();
        SDKSupervisorDemo.ResetStatics();
        GameDataUtils.Reset();
        NoticeBoard.Reset();
        CommonFlowEventMonitor.Reset();
    }
}
