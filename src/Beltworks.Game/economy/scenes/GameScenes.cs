/*
 * Registers a builder for each scene, which the loader runs to get the scene's root nodes. Boot
 * leads to the first map, and ThroughScreen leads to the map whose name NameOfMap gives for the
 * chosen number. Nodes marked persistent at boot, such as the sound and data services, outlive the
 * boot scene.
 */
namespace Beltworks.Game;

/// <summary>The game's scenes: boot, one per map, and the transition between maps.</summary>
internal static class GameScenes
{
    /// <summary>
    /// These numbers follow the order in which Register adds the scenes, so the two must change
    /// together.
    /// </summary>
    public const int Boot = 0;
    public const int FirstMap = 1;
    public const int Transition = 2;

    /// <summary>
    /// Map 0 has no number in its name: 0 gives GameScreen and 3 gives GameScreen3.
    /// </summary>
    public static string NameOfMap(int map) => map == 0 ? "GameScreen" : $"GameScreen{map}";

    public static void Register(SceneLoader scenes)
    {
        scenes.Add("LoadingScene", BuildBoot);
        scenes.Add(NameOfMap(0), BuildMap);
        scenes.Add("ThroughScreen", () => [LoadingTemplate.Build(Theme.Current, new ThroughScreen())]);
        for (var map = 1; map <= GameDataUtils.LastMap; map++)
        {
            scenes.Add(NameOfMap(map), BuildMap);
        }
    }

    private static Node[] BuildBoot()
    {
        // One instance serves both as a component and as the loader's _SDk, which LoadingScene
        // calls when its count reaches the data step.
        var supervisor = new SDKSupervisorDemo();
        return
        [
            new Node("Resources") { IsPersistent = true }.With(new QbTextureManage(), new MSoundManager()),
            new Node("SDKSupervisor").With(new DBManager(), supervisor),
            NoticeBoard.Build(),
            LoadingTemplate.Build(Theme.Current, new LoadingScene { _SDk = supervisor }),
        ];
    }

    /// <summary>The controller comes first, because everything else looks for it when created.</summary>
    private static Node[] BuildMap()
    {
        Theme.Current.Dress(Stage.Current);
        var mapRoot = new MapRoot();
        return
        [
            Group("GameController", Group("UICanvasPerLoadPool")).With(new GameController { m_MapRoot = mapRoot }, new WebRequestMonitor()),
            Group("MapRoot").With(new Canvas(), mapRoot),
        ];
    }
}
