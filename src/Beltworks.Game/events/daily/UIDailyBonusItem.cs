/*
 * Draws one day of the bonus week and pays it when tapped. DailyBonus decides whether the day can
 * be claimed, and Claimed passes the claim on to the page.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>One day of the daily bonus.</summary>
public sealed class UIDailyBonusItem : Component
{
    public event Action? Claimed;

    /// <summary>Counted from 0.</summary>
    public int Day { get; set; }

    public void Redraw()
    {
        var record = m_DailyBonusData[Day];
        Node.Find<Text>("Header/DailyBonusTlite").Value = Localize("Day") + (Day + 1);
        Node.Find<RewardSlots>("Rewards").Show(Reward.Of(record));
        Node.Find("CompleteMask").SetActive(record.m_IsCompleted);
        Node.Get<ReadyLook>().IsReady = DailyBonus.CanClaim(Day);
    }

    public void DailyBonusOnClick()
    {
        if (!DailyBonus.CanClaim(Day))
        {
            return;
        }

        var record = m_DailyBonusData[Day];
        RewardPopup.Of(this).Give(Reward.Of(record));
        // The last day is not reported: of seven, days 0 to 5 are.
        if (Day < m_DailyBonusData.Count - 1)
        {
            ReportText($"Challenge_DailyBonus{Day}_Clollect");
        }

        // Stored before Redraw, which reads the list again; from here CanClaim is false, so
        // another tap pays nothing.
        m_DailyBonusData[Day] = record with { m_IsCompleted = true };
        Redraw();
        Claimed?.Invoke();
    }

    protected override void OnCreate() => Node.OnTap("", DailyBonusOnClick, Sounds.None);
}
