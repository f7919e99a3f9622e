using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Pricing and granting levels. The rows take the money before they ask for either an unlock or levels.
public sealed partial class UIProductionLineController
{
    private const int ClaimsForBulkUnlock = 4;
    private const int LastReportedClaim = 2;

    /// <summary>Until the player is well into the first map, a line opens with one level whatever the buy mode.</summary>
    private static bool UnlocksSingleLevel => CapitalScene == 0 && m_TotalClaims < ClaimsForBulkUnlock;

    /// <summary>Works out every line's next purchase in the current buy mode.</summary>
    public static void UpdateProductionExpandBy()
    {
        foreach (ref var line in Lines)
        {
            (line.m_ExpandByLevel, line.m_CurrentCost) = Controller.m_ExpandBy == BuyMode.Max ? LargestPurchase(line) : FixedPurchase(line);
        }
    }

    public void UpdateProductionExpandByOnClick()
    {
        UpdateProductionExpandBy();
        UpdateProductionCellData();
    }

    /// <summary>Keeps the purchases in step with the money, every second until another mode is chosen.</summary>
    public void ExpandMax() => Scheduler.Repeat(BuyMode.MaxRefreshKey, 1, () =>
    {
        if (Controller.m_ExpandBy == BuyMode.Max)
        {
            UpdateProductionLineMax();
        }
        else
        {
            Scheduler.UnSchedule(BuyMode.MaxRefreshKey);
        }
    });

    public void UpdateProductionLineMax() => UpdateProductionExpandByOnClick();

    public void UnLockProduction(CEventObj payload)
    {
        var line = m_ProductionData[payload.OptionData.m_ProductionID];
        if (m_TotalClaims <= LastReportedClaim)
        {
            Report($"Reset_{Math.Max(0, m_TotalClaims)}_Unlock_{line.m_ProductionID}");
        }

        // In Max mode the money can reach the price of one level before the refresh has counted it.
        GrantLevels(payload, line with { m_IsLock = false }, UnlocksSingleLevel ? 1 : Math.Max(1, line.m_ExpandByLevel));
        UpdateProductionExpandByOnClick();
    }

    public void ProductionLevelUp(CEventObj payload)
    {
        var line = m_ProductionData[payload.OptionData.m_ProductionID];
        var mode = Controller.m_ExpandBy;
        GrantLevels(payload, line, mode is BuyMode.Next or BuyMode.Max ? line.m_ExpandByLevel : mode);

        // In Max mode the row asks for the refresh.
        if (mode != BuyMode.Max)
        {
            UpdateProductionExpandByOnClick();
        }
    }

    private static (int Levels, BigInteger Cost) LargestPurchase(in OptionData line) =>
        line.m_IsLock && UnlocksSingleLevel ? (1, line.m_StartCost) : LineCosts.CalculateProductionItemCost(line, m_CurrentMoney);

    private static (int Levels, BigInteger Cost) FixedPurchase(in OptionData line)
    {
        var (levels, cost) = Controller.m_ExpandBy switch
        {
            var mode when line.m_IsLock && (UnlocksSingleLevel || mode == BuyMode.One) => (1, line.m_StartCost),
            BuyMode.Next => LineCosts.ExpandNextQuestLevelEquation(line),
            var mode => (mode, LineCosts.OfChunk(line, Array.IndexOf(ExpandByIndex, mode))),
        };
        return (levels, LineCosts.Reduced(line, cost));
    }

    private static void GrantLevels(CEventObj payload, OptionData line, int levels)
    {
        m_CurrentExpandCount = AddCount(m_CurrentExpandCount, levels);
        line = LineCosts.Raised(line, levels);
        line.m_CurrentCost = LineCosts.Reduced(line, LineCosts.OfLevel(line, line.m_ProductionLevel));
        payload.OptionData = line;
        UpdateProductionPrice(payload);
        Raise(EventKeys.CheckQuest, new CEventObj { ProductionID = line.m_ProductionID, OptionData = payload.OptionData });
    }
}
