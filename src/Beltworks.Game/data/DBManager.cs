namespace Beltworks.Game;

/// <summary>Fills <see cref="GameDataUtils"/> from the tables and the saved progress, and writes the progress back.</summary>
public sealed partial class DBManager : Component
{
    /// <summary>The timed buffs, in the order of their table and of their saved list.</summary>
    public static readonly string[] _buffName = [BuffKeys.SpeedUp, BuffKeys.DoubleCash, BuffKeys.SkipCD, BuffKeys.CostOffCD, BuffKeys.CostOffDuration];

    private int? _loadedMap;

    /// <summary>Whether the state in memory is the current map's, whole. Only then may play start or progress be saved.</summary>
    public bool IsLoaded => _loadedMap == GameDataUtils.CapitalScene;

    /// <summary>Loads the current map. A faulty table ends the game; damaged progress is recovered.</summary>
    public void StartLoading()
    {
        var isLaunch = _loadedMap is null;
        _loadedMap = null;
        try
        {
            RestorePlainKeys();
            LoadMap();
            if (isLaunch)
            {
                CheckOtherMaps();
            }

            _loadedMap = GameDataUtils.CapitalScene;
            AnnounceDamage();
        }
        catch (TableException error)
        {
            Host.Services.Fail(error.Message);
        }
        catch (Exception error)
        {
            // A fault of our own rather than of a table, but a game that cannot load must still stop and say so.
            Log.Error(error.ToString());
            Host.Services.Fail($"The game could not load its data: {error.Message}");
        }
    }

    public void LoadingSceneData() => StartLoading();

    protected override void OnQuit() => SaveData();

    private void LoadMap()
    {
        var damageBefore = _damage.Count;
        InitSceneCondition();
        ChooseLanguageFirst();
        LoadlanguageInfor();
        LoadBigIntIndex();
        LoadCareerData();
        LoadDallyChallengData();
        LoadProductionMathf();
        LoadProductionNewMathf();
        LoadProductionManagersData();
        LoadProductionData();
        LoadUpgradesData();
        LoadAngelUpgradesData();
        LoadProductionEquation();
        LoadProductSpeedJson();
        LoadRandomBuffJson();
        LoadTriggerRandomBuffJson();
        LoadTurnTableJSon();
        LoadGuideScoreJSon();
        LoadChallengeData();
        LoadUserData();
        LoadUserUniversalData();
        LoadAllBuffForJSON();
        loadTimeBuffs();
        LoadEventPlayerRankData();
        LoadEventRankData();
        LoadEventRewardData();
        LoadQuestData();
        LoadLevelData_Production();
        LoadManagersData_ProductionManagers();
        LoadMonyPayUpgradesData();
        LoadAngelPayUpgradesData();
        LoadDailyBonusData();
        LoadChallengeChestData();
        LoadErrorBuffJSON();
        loadStatisticsData();
        CheckRivalTables();
        ReconcileProgress();
        if (_damage.Count > damageBefore)
        {
            WriteProgress();
        }
    }
}
