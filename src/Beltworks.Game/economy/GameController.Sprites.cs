/*
 * Loads the pictures that the screens draw and keeps them in public fields and tables.
 * InitGameCtrl calls LoadProductionIcon while the scene is being created, and four loaders then
 * fill the fields through a few small lookup helpers. Where a picture differs between maps,
 * GameDataUtils.CapitalScene picks the atlas or the sprite name at the moment of the lookup. The
 * tables therefore belong to the map they were loaded for, and a change of that index alone does
 * not refill them.
 */
namespace Beltworks.Game;

// The sprite tables that the screens draw from.
public sealed partial class GameController
{
    public const string MainAtlas = "TexturesOnLoad/MenuUIPacker";

    private const string Textures = "TexturesOnLoad/Textures/";
    private const int ManagerCount = 30;

    /// <summary>
    /// Indexed by the map index, so a further map needs an entry here: index 1 gives
    /// MenuUIPackerMap2, and an index above 6 throws.
    /// </summary>
    private static readonly string[] LineAtlasSuffixes = ["", "Map2", "Map3", "Map4", "Map5", "", ""];
    /// <summary>
    /// Differs from the line table only at index 3, where manager pictures and line icons come from
    /// different atlases.
    /// </summary>
    private static readonly string[] ManagerAtlasSuffixes = ["", "Map2", "Map3", "", "Map5", "", ""];

    public Sprite? m_LockSprite;
    public Sprite? m_UnLockSprite;
    public Sprite? m_StockIcon;
    public Sprite? productLockSprite;
    public Sprite? productLockButtonSprite;
    public Sprite? menuToggleSprite;
    public Sprite? doubleCaskLogo;
    public Sprite? NullManagerIcon;
    public Sprite? brickTurnTableSprite;
    public Sprite? expressTurnTableSprite;
    public Sprite? skipTurnTableSprite;
    public Sprite? skipX7TurnTableSprite;
    public Sprite? goldTurnTableSprite;
    public Sprite? turnTableBG;
    public Sprite? turnTablePadding;
    public Sprite? turnTableFlash;
    public Sprite?[] turnTableBirckSpriteArray = [];
    public Sprite?[] expandSpriteArray = [];
    public Sprite?[] randomBuffAircraftSprites = [];
    public Sprite?[] randomBuffUmbrellaSprites = [];
    public Sprite?[] TopRankIcon = [];
    public Sprite?[] m_CharacterIconList = [];

    /// <summary>The icon of all lines, then those of lines 0 to 9.</summary>
    public Sprite?[] m_ProductionIcon = [];

    public Sprite?[] m_ProductionBackGroup = [];
    public Sprite?[] m_ProductionOutIcon = [];
    public Sprite?[] m_ShopIcon = [];
    public Sprite?[] m_MenuIcon = [];
    public Sprite?[] m_SkipIcon = [];
    public Sprite?[] EventRewardIcon = [];
    public Sprite?[] m_BoostIcon = [];

    /// <summary>By <see cref="RewardKind"/>.</summary>
    public Sprite?[] m_ChallengeRewardIcon = [];

    public Sprite?[] m_ManagerIcon = [];

    public Sprite? GetMenuUIPackerSprite(string name) => AtlasSprite(MainAtlas, name);

    /// <summary>
    /// Map 0 uses the plain name, and so does a sprite that has one version for all maps. Otherwise
    /// "Lable_Menu1" becomes "Lable_Menu1_map2", on map 2 as well as on map 1.
    /// </summary>
    public Sprite? GetMultipleModeSpriteSprite(string name, bool isOneMap) =>
        AtlasSprite("TexturesOnLoad/MultipleModeSprite", GameDataUtils.CapitalScene == 0 || isOneMap ? name : $"{name}_map2");

    public Sprite? GetMenuUIPackerMap3Sprite(string name) => AtlasSprite("TexturesOnLoad/MultipleModeSpriteMap3", name);

    /// <summary>
    /// Reads the Map4 atlas whatever the current map is; the medals in LoadRewardSprites come from
    /// it on other maps too.
    /// </summary>
    public Sprite? GetMenuUIPackerMap4Sprite(string name) => AtlasSprite($"{MainAtlas}Map4", name);

    /// <summary>
    /// The id follows the prefix directly: on map 1, "Product_" and 3 ask MenuUIPackerMap2 for
    /// "Product_3".
    /// </summary>
    public Sprite? GetProductionIconSprite(int id, string prefix) => AtlasSprite(MainAtlas + LineAtlasSuffixes[GameDataUtils.CapitalScene], prefix + id);

    public Sprite? GetProductionBackGroupSprite(int id) =>
        AtlasSprite($"TexturesOnLoad/BigLineBG{LineAtlasSuffixes[GameDataUtils.CapitalScene]}", $"Industry_bg_{id}");

    public Sprite? GetMenuUIManagersIcon(string name) => AtlasSprite(MainAtlas + ManagerAtlasSuffixes[GameDataUtils.CapitalScene], name);

    /// <summary>
    /// The loaders do not read each other's tables, so their order is free, but the map index must
    /// be set before.
    /// </summary>
    public void LoadProductionIcon()
    {
        LoadLineSprites();
        LoadBarSprites();
        LoadRewardSprites();
        LoadWheelSprites();
    }

    private static Sprite? AtlasSprite(string atlas, string name) => QbTextureManage.getInstance()!.LoadAtlasSprite(atlas, name);

    private static Sprite? Texture(string name) => Host.Resources.LoadSprite(Textures + name);

    /// <summary>
    /// Calls the function at once for 0 to count - 1, so the map index is read now and each sprite
    /// lies at the number it was made from.
    /// </summary>
    private static Sprite?[] Numbered(int count, Func<int, Sprite?> sprite) => [.. Enumerable.Range(0, count).Select(sprite)];

    /// <summary>
    /// The order of the names is the order of the table, so moving a name changes what an index
    /// shows.
    /// </summary>
    private Sprite?[] Named(params string[] names) => Array.ConvertAll(names, GetMenuUIPackerSprite);

    private void LoadLineSprites()
    {
        m_LockSprite = GetMenuUIPackerSprite("Lock");
        m_UnLockSprite = GetMenuUIPackerSprite("Achieve");
        m_StockIcon = GetMenuUIPackerSprite("Industry_-2");
        productLockSprite = GetMenuUIPackerSprite("Unlock_icon_1");
        productLockButtonSprite = GetMultipleModeSpriteSprite("Unlock_Button_1", isOneMap: true);
        // The leading icon comes from the main atlas, those of the lines from the atlas of the
        // map.
        m_ProductionIcon = [GetMenuUIPackerSprite("Industry_-1"), .. Numbered(GameDataUtils.LineCount, i => GetProductionIconSprite(i, "Industry_"))];
        m_ProductionBackGroup = Numbered(GameDataUtils.LineCount, GetProductionBackGroupSprite);
        m_ProductionOutIcon = Numbered(GameDataUtils.LineCount, i => GetProductionIconSprite(i, "Product_"));
        m_SkipIcon = Named("Boost_6", "Clock_0", "Clock_1", "Clock_2");
        m_ManagerIcon = Numbered(ManagerCount, i => GetMenuUIManagersIcon($"Manager_{i}"));
        NullManagerIcon = GetMenuUIPackerSprite("Manager");
    }

    private void LoadBarSprites()
    {
        expandSpriteArray = Array.ConvertAll(["1", "10", "100", "Max"], mode => GetMultipleModeSpriteSprite($"Expand_by_{mode}", isOneMap: true));
        // In the first arm the event number is the map index less 2, so index 5 asks for
        // "Menue_Button2_event3".
        menuToggleSprite = (MapScene)GameDataUtils.CapitalScene switch
        {
            >= MapScene.FORTHSCENE => GetMultipleModeSpriteSprite($"Menue_Button2_event{GameDataUtils.CapitalScene - 2}", isOneMap: true),
            MapScene.THIRDSCENE => GetMenuUIPackerMap3Sprite("Menue_Button2_Map3"),
            _ => GetMultipleModeSpriteSprite("Lable_Menu1", isOneMap: false),
        };
        doubleCaskLogo = GetMenuUIPackerSprite("Double_profit1");
        m_MenuIcon = Named("Menu_0", "Menu_1", "Menu_2", "Boost_1", "Menu_4");
        m_BoostIcon = Numbered(8, i => GetMenuUIPackerSprite($"Boost_{i}"));
        // Must follow the filling of the table: in an event scene, entries 0 and 7 of its eight
        // give way to Rank and Back.
        if (IsInEventScene())
        {
            (m_BoostIcon[0], m_BoostIcon[^1]) = (GetMenuUIPackerMap4Sprite("Rank"), GetMenuUIPackerMap4Sprite("Back"));
        }

        m_CharacterIconList = Numbered(4, i => Host.Resources.LoadSprite($"TexturesOnLoad/Guide_idol/Guide_idol_{i}"));
    }

    private void LoadRewardSprites()
    {
        randomBuffAircraftSprites = Named("coin_1", "bullion _2");
        randomBuffUmbrellaSprites = [Texture("random_purse"), Texture("random_x5purse"), Texture("random_Cashbox"), Texture("random_Stockbox")];
        // The sprite names count from 1, so Medal1 lies at index 0.
        TopRankIcon = Numbered(3, i => GetMenuUIPackerMap4Sprite($"Medal{i + 1}"));
        m_ShopIcon = Numbered(5, i => GetMenuUIPackerSprite($"Gold_brick_{i}"));
        EventRewardIcon = Named("Goldenbrick1", "Golden_coin1", "Boost_2", "Clock_0", "Clock_1", "Clock_2");
        // A new RewardKind needs its icon at the matching position. The coin, boost and clock
        // icons stand one place later here than in EventRewardIcon.
        m_ChallengeRewardIcon = Named("Medal", "Gold", "Golden_coin1", "Boost_2", "Clock_0", "Clock_1", "Clock_2");
    }

    private void LoadWheelSprites()
    {
        brickTurnTableSprite = GetMenuUIPackerSprite("Goldenbrick");
        expressTurnTableSprite = GetMenuUIPackerSprite("Boost_21");
        skipTurnTableSprite = GetMenuUIPackerSprite("Clock_01");
        skipX7TurnTableSprite = GetMenuUIPackerSprite("Clock_1");
        goldTurnTableSprite = GetMenuUIPackerSprite("Golden_coin");
        (turnTableBG, turnTablePadding, turnTableFlash) = (Texture("Turntable1"), Texture("Edgeline"), Texture("Bulb1"));
        // The first sprite has no number in its name; the others run from Goldenbrick1 to
        // Goldenbrick5.
        turnTableBirckSpriteArray = Numbered(6, i => GetMenuUIPackerSprite(i == 0 ? "Goldenbrick" : $"Goldenbrick{i}"));
    }
}
