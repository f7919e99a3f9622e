namespace Beltworks.Game;

public static partial class GameDataUtils
{
    public const int FirstEventMap = (int)MapScene.FORTHSCENE;
    public const int LastMap = (int)MapScene.SEVENTSCENE;
    public const int NoEventScene = -1;

    private const string ScreenFolder = "Prefabs/UI/";

    public static readonly string[] sceneName = Enum.GetNames<MapScene>();

    public static MapScene capitalScene;

    /// <summary>The names of the maps opened so far.</summary>
    public static List<string> UnLockCapitalSceneName = [];

    /// <summary>The price of opening each story map.</summary>
    public static OpenSceneCondition[] condition = new OpenSceneCondition[FirstEventMap];

    /// <summary>A launch from the map screen is under way.</summary>
    public static bool IsInMapSelectPanel;

    /// <summary>The index of the current map.</summary>
    public static int CapitalScene
    {
        get => (int)capitalScene;
        set => capitalScene = (MapScene)value;
    }

    public static bool IsEventMap => CapitalScene >= FirstEventMap;

    /// <summary>What marks the templates of every map but the first.</summary>
    private static string WorldName => $"World{CapitalScene + 1}";

    /// <summary>The resource path of a row template on the current map.</summary>
    public static string GetItemResouesWorldPath(string path) => CapitalScene switch
    {
        0 => path,
        > 0 and <= LastMap => $"{path}_{WorldName}",
        _ => "",
    };

    /// <summary>The resource path of a screen part on the current map.</summary>
    public static string GetResouesWorldPath(string perfabsname) => CapitalScene switch
    {
        0 => ScreenFolder + perfabsname,
        > 0 and <= LastMap => $"{ScreenFolder}{WorldName}Perfabs/{perfabsname}_{WorldName}",
        _ => ScreenFolder,
    };
}
