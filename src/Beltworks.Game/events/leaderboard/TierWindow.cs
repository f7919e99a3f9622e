/*
 * Opens and closes a tier window by playing its clip forward or backward. Closing deactivates the
 * node only after the clip's length, so opening first cancels a hide that is still waiting;
 * otherwise it would switch off the reopened window.
 */
namespace Beltworks.Game;

/// <summary>A small window over the leaderboard with the rewards of one tier.</summary>
public sealed class TierWindow : Component
{
    private ClipPlayer Clip => Node.Get<ClipPlayer>();

    /// <summary>
    /// Includes the node's name, which gives the two windows' tasks different names.
    /// </summary>
    private string HideTask => $"Hide{Node.Name}";

    public void Open(EventRewardData tier)
    {
        Scheduler.UnSchedule(HideTask);
        Node.SetActive(true);
        Node.Interactable = true;
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = $"Rank {tier.lowRank}-{tier.highRank}";
        Node.Find<EventRewardCells>("BackGroup/Well/Rewards").Show(tier);
        Controller.PlayForwardAnimation(Clip, Clip.Default.Name);
    }

    public void Close()
    {
        Node.Interactable = false;
        Controller.PlayBackwardAnimation(Clip, Clip.Default.Name);
        Scheduler.Schedule(() => Node.SetActive(false), Clip.Default.Length, HideTask);
    }

    protected override void OnCreate() => Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
}
