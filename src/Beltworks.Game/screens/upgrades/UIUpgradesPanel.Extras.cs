/*
 * Decides which extras stand above the upgrade lists, and handles their two buttons. Select calls
 * CheckInBuyAllAndFiexd on each tab change, after Tab is set, because ShowExtra reads it. The gold
 * offer is paid in bricks and changes m_AllProfits here, while the buy-all button goes through
 * ConfirmBuyAll to the list of the current tab.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What stands above the upgrades once it has been earned: the item for gold bars, and the buy-all button.
public sealed partial class UIUpgradesPanel
{
    public const int FixedItemPrice = 150;
    public const int FixedItemFactor = 27;

    private const string FixedItem = "BackGroup/UIUpgradesItem";
    private const string BuyAllPanel = "BackGroup/BayAllPanel";
    private const int ClaimsForFixedItem = 1;
    private const int ClaimsForBuyAll = 4;

    public void FixedItemBuyOnClick()
    {
        if (!Controller.EnoughBrick(FixedItemPrice))
        {
            Controller.TempMainFactory.m_MenuNavigation.OpenShopPanel();
            return;
        }

        PlaySound(Sounds.Button);
        Controller.RemoveBrick(FixedItemPrice);
        m_AllProfits *= FixedItemFactor;
        Report("IncomeBoost_UpgradeJumpIn");
        Controller.OpenIncomeBoostPanel();
        // The factor is in m_AllProfits by now, so the event carries a neutral 1 and not 27.
        Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = 1 });
        Raise(EventKeys.UpdateResourcesAllProfit);
    }

    /// <summary>Shows the extras that the tab has, and gives the lists the room that is left.</summary>
    public void CheckInBuyAllAndFiexd()
    {
        // With both extras this is 260 + 235 + 136 = 631, with the item alone 495, with neither
        // 260. Buy-all needs more claims than the item, so it never shows with an empty gap above
        // it.
        var top = UpgradesTemplate.TabsBottom
            + ShowExtra(FixedItem, ClaimsForFixedItem, UpgradesTemplate.FixedItemHeight)
            + ShowExtra(BuyAllPanel, ClaimsForBuyAll, UpgradesTemplate.BuyAllHeight);
        var lists = Node.Find(Lists);
        lists.OffsetMax = lists.OffsetMax with { Y = -top };
    }

    private float ShowExtra(string path, int claimsNeeded, float height)
    {
        var shown = Tab != UpgradeTab.Managers && (m_TotalClaims >= claimsNeeded || CapitalScene > 0);
        Node.Find(path).SetActive(shown);
        return shown ? height : 0;
    }

    /// <summary>
    /// One question covers the whole batch: the first price that needs a warning asks it, or the
    /// default price if none does.
    /// </summary>
    private void ConfirmBuyAll() => Upgrades.Records.Select(Price.Of).FirstOrDefault(price => price.NeedsWarning).Confirm(Upgrades.BuyAllOnClick);
}
