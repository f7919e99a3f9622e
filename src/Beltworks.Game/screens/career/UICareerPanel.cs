/*
 * Shows the player's totals and refreshes them every second while the panel is open. OnCreate adds
 * one tier per star, each marked incomplete; UpdateCareerData then starts the loop that rewrites
 * the counters and completes tiers, and OnClosing stops it.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The player's totals on this map, and the lifetime earnings that each career star needs.</summary>
public sealed class UICareerPanel : PopupScreen
{
    public const string ScreenName = "UI_CareerPanel";

    private readonly List<UICareerExItem> m_ExItemList = [];

    public void UpdateCareerData() => LoopUpdateCareerData();

    public void LoopUpdateCareerData() => Scheduler.Repeat(nameof(LoopUpdateCareerData), 1, () =>
    {
        Show("CashonHandItem", AmountText(m_CurrentMoney));
        Show("LifetimeEarningsItem", AmountText(m_LifetimeEarnings));
        Show("TotalCllaimsItem", $"{m_TotalClaims}");
        Show("LifetimeAngelsEarnedItem", AmountText(m_TotalAngel));
        Show("LifetimeAngelsSacrificesItem", AmountText(m_ConsumerAngel));
        Show("TotalUnlocksItem", $"{m_TotalCompleteQuest}");
        // The list runs from star 1 upwards, so a star count of 3 completes the first three tiers.
        // Take copes with zero and with a count beyond the list.
        foreach (var tier in m_ExItemList.Take(m_StarCount))
        {
            tier.OpenComplete();
        }
    });

    protected override void OnClosing() => Scheduler.UnSchedule(nameof(LoopUpdateCareerData));

    protected override void OnCreate()
    {
        Node.OnTap("Title/Banner/CloseButton", Close, Sounds.Close);
        for (var i = 0; i < UIUserInfoNavigation.StarCount; i++)
        {
            var tier = Node.Find("Title/LayerOut").Instantiate(Templates.Item(CareerTemplate.TierName)).Get<UICareerExItem>();
            tier.SetStarCount($"{i + 1}");
            // m_CareerData must hold at least StarCount entries, in star order.
            tier.SetQuestText(AmountText(m_CareerData[i]));
            tier.CloseComplete();
            m_ExItemList.Add(tier);
        }
    }

    private void Show(string counter, string value) => Node.Find("Title/Counters").Find<UICareerItem>(counter).m_Content.Value = value;
}
