/*
 * The chest is waiting for network time, cooling down or ready, held in the network mask and
 * Look.IsReady. UIChallengePanel raises the mask, lowers it when time arrives, and calls
 * UpdateTimeChest every second while open. A tap on a ready chest pays through the shared
 * RewardPopup and restarts the cooldown.
 */
namespace Beltworks.Game;

/// <summary>The chest that refills with gold bars every four hours. It opens only once network time has answered.</summary>
public sealed class TimeChest : Component
{
    public const int RefillSeconds = 14_400;

    private static readonly Reward Content = new(RewardKind.GoldBars, 2);

    private ReadyLook Look => Node.Get<ReadyLook>();

    private Node NetworkMask => Node.Find("GetNetWorkMask");

    public void AwaitNetwork()
    {
        NetworkMask.SetActive(true);
        Look.IsReady = false;
    }

    public void ConfirmNetwork()
    {
        // The mask goes first, since UpdateTimeChest returns early while it is active.
        NetworkMask.SetActive(false);
        UpdateTimeChest();
    }

    public void UpdateTimeChest()
    {
        // Leaving early when already ready keeps the one-second polling from reporting the same
        // refill again.
        if (NetworkMask.ActiveSelf || Look.IsReady)
        {
            return;
        }

        Look.IsReady = GameDataUtils.m_TimeChestCD <= 0;
        Node.Find<Text>("Waiting/Timer/TimeText").Value = Controller.TimeChestCDStr;
        if (Look.IsReady)
        {
            Report("Challenge_TimeChest_Success");
        }
    }

    protected override void OnCreate() => Node.OnTap("", TimeChestOnClick, Sounds.None);

    private void TimeChestOnClick()
    {
        if (!Look.IsReady)
        {
            return;
        }

        RewardPopup.Of(this).Give([Content], "chest-time-open");
        Report("Challenge_TimeChest_Clollect");
        // Cleared before UpdateTimeChest, which would otherwise return early and leave the old
        // timer text.
        Look.IsReady = false;
        GameDataUtils.m_TimeChestCD = RefillSeconds;
        Controller.TimeChestCDStr = GameController.NumToHMS(GameDataUtils.m_TimeChestCD);
        UpdateTimeChest();
    }
}
