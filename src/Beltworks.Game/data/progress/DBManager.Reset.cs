using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    /// <summary>Starts the map's lines, managers, upgrades and milestones over. Only coupon upgrades are kept.</summary>
    public void ReSetGame()
    {
        ReLoadLevelData_Production();
        ReLoadManagersData();
        ReLoadMonyPayUpgradesData();
        ReLoadAngelPayUpgradesData();
        ReLoadQuestData();
    }

    public void ReSetEventGame() => ReSetGame();

    /// <summary>The cells are replaced within the list, which the line list on screen holds on to.</summary>
    public void ReLoadLevelData_Production()
    {
        var lines = m_WorldProductionDatas.Count;
        for (var id = 0; id < lines; id++)
        {
            var old = m_ProductionData[id];
            m_ProductionData[id] = (IsBoostRunning(BuffKeys.SpeedUp) ? SpedUp(NewLine(id)) : NewLine(id)) with
            {
                m_IsCouponUp = old.m_IsCouponUp,
                m_CouponUpCount = old.m_CouponUpCount,
                m_CouponPrifit = old.m_CouponPrifit,
            };
        }

        foreach (var cell in OfferCells(m_ProductionData[lines - 1]))
        {
            m_ProductionData[cell.m_ProductionID] = cell;
        }
    }

    /// <summary>A running speed-up is undone when it ends, so a new line must have it however little of it is left.</summary>
    private static OptionData SpedUp(OptionData line)
    {
        line = LineSpeed.Boosted(line);
        return line with { m_CurrentOutTime = line.m_StartOutTime, m_PersecondPrice = LineIncome.PerSecond(line.m_CurrentPrice, line.m_StartOutTime) };
    }

    private static OptionData NewLine(int id)
    {
        var row = m_WorldProductionDatas[id];
        var isFirst = id == 0;
        var price = TableAmount(row.m_Price, row.m_PriceInedx);
        var cost = TableAmount(row.m_Cost, row.m_CostIndex);
        var cycle = row.m_StartTime;
        return new OptionData
        {
            m_ProductionID = id,
            m_ProductionLevel = isFirst ? 1 : 0,
            m_QuestStartLevel = isFirst ? 1 : 0,
            m_QuestLevel = m_QuestData[id + 1].m_LineQuestData[0].m_UnLockLevel,
            m_IsLock = !isFirst,
            m_StartPrice = price,
            m_CurrentPrice = price,
            m_PersecondPrice = LineIncome.PerSecond(price, cycle),
            m_StartCost = cost,
            m_CurrentCost = cost,
            m_RealNumber = isFirst ? cost : TableAmount(row.m_LockExpandCost, row.m_CostIndex),
            m_CostMultiple = row.m_CostMultiple,
            m_StartOutTime = cycle,
            m_CurrentOutTime = cycle,
            m_LastSaveOutTime = cycle,
            m_LineSpeedProfit = 1,
            m_CurrentPirceProfit = 1,
            m_CurrentCostProfit = 1,
            m_CouponPrifit = intshift,
        };
    }

    /// <summary>The cost-off cell and the skip cells that follow the lines, made as copies of one cell.</summary>
    private static IEnumerable<OptionData> OfferCells(OptionData model)
    {
        var id = m_WorldProductionDatas.Count;
        yield return model with { m_ProductionID = id, m_IsCostOffItem = true, m_ManagersIconID = [.. model.m_ManagersIconID] };
        for (var skip = 0; skip < SkipCellCount; skip++)
        {
            yield return model with
            {
                m_ProductionID = ++id,
                m_IsCostOffItem = false,
                m_IsSkip = true,
                m_SkipID = skip,
                m_ManagersIconID = [.. model.m_ManagersIconID],
            };
        }
    }
}
