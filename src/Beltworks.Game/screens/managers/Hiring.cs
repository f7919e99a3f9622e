using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>Who can be hired, and what hiring does to the game's state.</summary>
public static class Hiring
{
    private const int RunsTheLine = 0;
    private const int TrimsCosts = 1;
    private const int SlashesCosts = 2;

    /// <summary>Still for hire, and their line is open.</summary>
    public static bool IsAvailable(ProductionManagers manager) =>
        !m_ProductionData[manager.m_ProductID].m_IsLock && m_ProductionManagersData.Exists(listed => listed.m_ID == manager.m_ID && !listed.m_IsBuy);

    public static bool CanHire(ProductionManagers manager) => IsAvailable(manager) && Price.Of(manager).IsCovered;

    /// <summary>Takes a manager off the list and puts them to work in one go, so that no save can hold one without the other.</summary>
    public static CEventObj Employ(ProductionManagers manager)
    {
        var payload = new CEventObj { ManagersData = manager, ProductionID = manager.m_ProductID, CostReductionType = manager.m_FunctionType };
        m_ProductionManagersData = m_ProductionManagersData.FindAll(listed => listed.m_ID != manager.m_ID);
        switch (manager.m_FunctionType)
        {
            case RunsTheLine:
                Raise(EventKeys.OpenProductionAuto, payload);
                break;
            case TrimsCosts or SlashesCosts:
                Raise(EventKeys.ReduceCost, payload);
                break;
        }

        Raise(EventKeys.ADDProductionManager, payload);
        return payload;
    }
}
