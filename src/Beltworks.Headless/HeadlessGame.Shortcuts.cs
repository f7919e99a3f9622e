namespace Beltworks.Headless;

// Ways to set a scene that no player has.
public sealed partial class HeadlessGame
{
    /// <summary>Ten to a power, as fixed-point money or angels.</summary>
    public static BigInteger Amount(int powerOfTen) => BigInteger.Pow(10, powerOfTen) * GameDataUtils.intshift;

    /// <summary>Goes to a map without paying for it; for an event map, its event is made to be open.</summary>
    public void Visit(int map)
    {
        if (map < GameDataUtils.FirstEventMap)
        {
            GameDataUtils.UnLockCapitalSceneName = [.. GameDataUtils.UnLockCapitalSceneName.Union([GameDataUtils.sceneName[map]])];
        }
        else
        {
            (GameDataUtils.CurrentEventScene, GameDataUtils.isOpenEvent) = (map, true);
            Store.SetString(GameController.CycleStartKey, StoredTime.Format(Clock.UtcNow.Date.AddDays(-1)));
        }

        Controller.JumpingScene(map);
        WaitForMap();
    }

    /// <summary>Unlocks a line and raises it to a level, free of charge and with all its milestones.</summary>
    public void RaiseLine(int line, int level)
    {
        var payload = new CEventObj { OptionData = GameDataUtils.m_ProductionData[line] };
        if (payload.OptionData.m_IsLock)
        {
            Shorthand.Raise(EventKeys.UnLockProduction, payload);
        }

        payload.OptionData = GameDataUtils.m_ProductionData[line] with { m_ProductionLevel = level - 1 };
        GameDataUtils.m_ProductionData[line] = payload.OptionData;
        Shorthand.Raise(EventKeys.ProductionLevelUp, payload);
    }

    /// <summary>Hires the manager who runs a line, free of charge.</summary>
    public void Automate(int line)
    {
        var payload = new CEventObj { ManagersData = GameDataUtils.m_ProductionManagersData.Find(manager => manager.m_ID == line), ProductionID = line };
        if (GameDataUtils.m_ProductionManagersData.RemoveAll(manager => manager.m_ID == line) > 0)
        {
            Shorthand.Raise(EventKeys.OpenProductionAuto, payload);
            Shorthand.Raise(EventKeys.ADDProductionManager, payload);
            Shorthand.Raise(EventKeys.DisPlayAllManagersIcon);
        }
    }

    /// <summary>Sets the lifetime earnings to what a claim would turn into so many angels.</summary>
    public void EarnAngels(BigInteger angels)
    {
        GameDataUtils.m_LifetimeEarnings = GameDataUtils.b * angels * angels * GameDataUtils.intshift;
        Wait(1);
    }
}
