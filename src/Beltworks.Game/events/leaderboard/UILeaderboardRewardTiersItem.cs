/*
 * Shows one reward tier and turns taps on its button into events. The row keeps the record it was
 * last given, and that record travels in the event to UILeaderboardPanel, which opens the claim
 * window or the viewing window.
 */
namespace Beltworks.Game;

/// <summary>One reward tier: out of reach, claimable or claimed.</summary>
public sealed class UILeaderboardRewardTiersItem : BaseCell<EventRewardData>
{
    public EventRewardData Item { get; private set; }

    public Node ViewRewardsButton => Node.Find("BackGroup/ViewRewardsButton");

    /// <summary>
    /// Worked out at each use, so a tap follows the rank of that moment even if the button was
    /// drawn earlier.
    /// </summary>
    private bool IsClaimable => Item.IsClaimableAt(GameDataUtils.m_CurrentEventRank);

    public override void UpdateContent(EventRewardData item)
    {
        Item = item;
        var card = Node.Find("BackGroup");
        card.Find<PlaceBadge>("TierBackGroup").Show(item.id + 1);
        card.Find<Text>("RewardNeedRankText").Value = $"{item.lowRank}-{item.highRank}";
        // Only the first kind with a count is shown: 0, 0, 5 gives kind 2 and "x5". With no count
        // the index is -1, which must not reach the arrays.
        var kind = item.rewards.FindIndex(count => count > 0);
        if (kind >= 0)
        {
            card.Find<Image>("RewardIcon").Sprite = Controller.EventRewardIcon[kind];
            card.Find<Text>("RewardText").Value = $"x{item.rewards[kind]}";
        }

        (ViewRewardsButton.Get<Image>().Sprite, ViewRewardsButton.Find<Text>("Text").Value) =
            item.finish ? (Slab.Grey, "Finish") : IsClaimable ? (Slab.Green, "Get") : (Slab.Blue, "View Rewards");
    }

    public void ViewRewardsOnClick()
    {
        if (!Item.finish)
        {
            Raise(IsClaimable ? EventKeys.EventOpenGetRewardWindos : EventKeys.OpenViewRewardWindos, new CEventObj { EventRewardData = Item });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ViewRewardsButton.OnTap("", ViewRewardsOnClick);
    }
}
