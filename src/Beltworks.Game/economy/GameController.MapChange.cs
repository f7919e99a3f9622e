namespace Beltworks.Game;

public sealed partial class GameController
{
    private const float DepartureDelay = 0.09f;
    private const int NewcomerRank = 3000;

    /// <summary>A map change has begun: the scene is saved, hears no events and runs no timers.</summary>
    public bool IsLeavingMap { get; private set; }

    /// <summary>Saves this map and travels to another. The caller has made sure that the player may go and can pay.</summary>
    public void JumpingScene(int map)
    {
        if (IsLeavingMap)
        {
            return;
        }

        IsLeavingMap = true;
        mLogicScheduler.UnSchedule("LoopEventRedPoint");
        if (map >= GameDataUtils.FirstEventMap)
        {
            NoteEventEntry(map);
        }

        CloseTheBooks();
        OpenGuideNotClickMask();
        if (IsInEventScene())
        {
            Raise(EventKeys.UpdateLeaderboardRankData);
        }

        var opensStoryMap = SettleFirstVisit(map) && map < GameDataUtils.FirstEventMap;
        SDKSupervisorDemo.MineMapCustomDimension(map);
        Sdk._dBManager.SaveData();
        TempMainFactory.m_MenuNavigation.ClearStack();
        EventBus.RemoveAllkeyEventListener();
        mLogicScheduler.UnScheduleAllFunc();
        mLogicScheduler.After(DepartureDelay, () => Depart(map, opensStoryMap));
    }

    public void CostOfJumpScene(int map)
    {
        var price = GameDataUtils.condition[map];
        switch (price.costType)
        {
            case CostType.Money:
                GameDataUtils.m_CurrentMoney -= price.cost;
                break;
            case CostType.Bullion:
                GameDataUtils.m_CurrentBrick -= price.cost;
                break;
            case CostType.Coupon:
                GameDataUtils.m_CurrentCoupon -= price.cost;
                break;
        }
    }

    private static void NoteEventEntry(int map)
    {
        if (GameDataUtils.previousEventScene == GameDataUtils.NoEventScene)
        {
            GameDataUtils.previousEventScene = map;
        }

        Report($"Event_{map - 1}_Enter");
    }

    /// <summary>Pays for a story map or marks an event map for its reset; false when the map was visited before.</summary>
    private bool SettleFirstVisit(int map)
    {
        if (GameDataUtils.UnLockCapitalSceneName.Contains(GameDataUtils.sceneName[map]))
        {
            return false;
        }

        GameDataUtils.UnLockCapitalSceneName.Add(GameDataUtils.sceneName[map]);
        if (map < GameDataUtils.FirstEventMap)
        {
            CostOfJumpScene(map);
        }
        else
        {
            EventEntry(GameDataUtils.CurrentEventScene).Ranking = NewcomerRank;
            GameDataUtils.isFirstEnterEvent = true;
        }

        return true;
    }

    private void Depart(int map, bool opensStoryMap)
    {
        GameDataUtils.CapitalScene = map;
        ReportText("Appear");
        if (opensStoryMap)
        {
            Report("Unlock");
        }

        // Nothing of this scene may act again now that the map index names the next one.
        Node.SetActive(false);
        Stage.Scenes.Load(GameScenes.Transition);
    }
}
