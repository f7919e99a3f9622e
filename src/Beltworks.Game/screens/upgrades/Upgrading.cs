/*
 * Turns an upgrade's reward type and line into an icon, a title and a change of the game's state.
 * Grant is the way in for purchases, adverts and buy-all: it applies the reward through Apply,
 * then raises the removal event for the upgrade's currency. It checks neither payment nor
 * IsForSale, so callers do that first. An unknown reward type gets an empty title and changes
 * nothing, yet the event still goes out.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>What an upgrade says, and what getting it does to the game's state.</summary>
public static class Upgrading
{
    private const string Profit = "GetProfit";
    private const string Levels = "GetLevel";
    private const string AngelBonus = "GetAngel";
    private const int AllLines = -1;

    public static bool IsForSale(UpgradesData upgrade) => !(upgrade.m_IsMonyPay ? m_MonyPayUpgradesData : m_AngelPayUpgradesData)[upgrade.m_ID].m_IsBuy;

    public static Sprite? IconOf(UpgradesData upgrade) =>
        upgrade.m_InProductID >= AllLines ? Controller.m_ProductionIcon[upgrade.m_InProductID + 1] : Controller.m_StockIcon;

    /// <summary>
    /// An angel bonus is stored as a fraction: 0.25 reads as +25%.
    /// </summary>
    public static string TitleOf(UpgradesData upgrade) => upgrade.m_RewardType switch
    {
        Profit => $"{Localize($"Product_{upgrade.m_InProductID + 1}")} Profits x{upgrade.m_RewardProfit_Original}",
        AngelBonus => $"Stock Profits +{upgrade.m_RewardProfit_Original * 100}%",
        Levels => $"Level +{upgrade.m_RewardProfit_Original}",
        _ => "",
    };

    /// <summary>Applies an upgrade and records it as bought in one go, so that no save can hold one without the other.</summary>
    public static void Grant(UpgradesData upgrade)
    {
        Apply(upgrade, upgrade.m_InProductID);
        Raise(upgrade.m_IsMonyPay ? EventKeys.RemoveUpgradesData : EventKeys.RemoveAngelUpgradesData, new CEventObj { UpgradesData = upgrade });
    }

    private static void Apply(UpgradesData upgrade, int line)
    {
        switch (upgrade.m_RewardType)
        {
            // Catches -1 before the next case could use it as an index into m_ProductionData.
            case Profit when line == AllLines:
                MultiplyAllProfits(upgrade.m_RewardProfit);
                break;
            case Profit:
                Store(m_ProductionData[line] with { m_CurrentPirceProfit = m_ProductionData[line].m_CurrentPirceProfit * upgrade.m_RewardProfit });
                break;
            case AngelBonus:
                m_AngelPercentage += upgrade.m_RewardProfit_Original;
                m_AngelProfits = GameController.AngelProfitFactor(m_CurrentAngel);
                // The bonus is already in m_AngelProfits, so the event carries a factor of 1.
                MultiplyAllProfits(1);
                break;
            // A reward too large for an int is clamped to int.MaxValue. Store runs first, as an
            // argument, so the price event precedes the quest check.
            case Levels:
                // Priced as if the levels had been bought, so that the next purchase costs what it would after buying them.
                Raise(EventKeys.CheckQuest, Store(LineCosts.Raised(m_ProductionData[line], int.CreateSaturating(upgrade.m_RewardProfit))));
                Raise(EventKeys.UpdateProductionExpandByOnClick);
                break;
        }
    }

    private static void MultiplyAllProfits(BigInteger factor) => Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = factor });

    /// <summary>
    /// Replaces the line's record under its own ID and returns the event's payload, so that a
    /// caller can raise another event with it.
    /// </summary>
    private static CEventObj Store(OptionData line)
    {
        m_ProductionData[line.m_ProductionID] = line;
        var payload = new CEventObj { OptionData = line, ProductionID = line.m_ProductionID };
        Raise(EventKeys.UpdateProductionPrice, payload);
        return payload;
    }
}
