/*
 * Sells the chests of m_ChallengeChestData one after another for medals. UpdateChest redraws the
 * title, the face and the bar's fill, while UpdateChestSliderText sets the bar's text separately,
 * on an event or after a purchase. A tap on an affordable chest gives the reward, takes the price
 * and moves to the next step.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The chest that is paid for with the medals of challenges.</summary>
public sealed class MedalChest : Component
{
    private const float MedalFlightTime = 0.5f;

    /// <summary>
    /// AreAllOpened has to be tested first: opening the last of five chests leaves the index at 5,
    /// where Step would be out of range.
    /// </summary>
    public static bool IsAffordable => !AreAllOpened && Step.m_UnlockType == "Get_Medal" && m_MedalCount >= Step.m_UnlockValue;

    private static bool AreAllOpened => m_ChallengeChestData[^1].m_IsCompleted;

    private static ChallengeData Step => m_ChallengeChestData[m_ChallengeChestIndex];

    private static (int Medals, int Price) Tally => AreAllOpened ? (0, 0) : (m_MedalCount, Step.m_UnlockValue);

    private TallyBar Progress => Node.Find<TallyBar>("ProgressBar/MedalSlider");

    /// <summary>Leaves the bar's text alone: that counts up when the flying medals arrive.</summary>
    public void UpdateChest()
    {
        Node.Find<Text>("BoxText").Value = Localize(AreAllOpened ? "ChestEndofCollection" : "TyconnChest");
        Node.Get<ReadyLook>().IsReady = IsAffordable;
        Progress.ShowFill(Tally.Medals, Tally.Price);
        if (!AreAllOpened)
        {
            Sdk.FBDataLevel(m_ChallengeChestIndex);
            Host.PlayerAnalytics.SetPlayerLevel(m_ChallengeChestIndex);
        }

        if (IsAffordable)
        {
            ReportText($"Challenge_TycoonChest{m_ChallengeChestIndex}_Success");
        }
    }

    public void UpdateChestSliderText() => Progress.ShowText(Tally.Medals, Tally.Price);

    /// <summary>Flies medals to the bar; their arrival takes the tap mask down again.</summary>
    public void ReceiveMedals()
    {
        var medal = Node.Find<ClipPlayer>("ProgressBar/Medal");
        Controller.m_MedalFlyEndPos = medal.Node.Position;
        Controller.OpenGuideNotClickMask();
        Controller.PlayMedalAnim(Vector2.Zero);
        // Waits out the flight, then restarts the medal's bump clip.
        Scheduler.After(MedalFlightTime, () => medal.Restart());
    }

    protected override void OnCreate()
    {
        Node.OnTap("", ChallengesChestOnClick, Sounds.None);
        EventBus.AddKeyEventListener(EventKeys.UpdateChestSliderText, UpdateChestSliderText);
    }

    private void ChallengesChestOnClick()
    {
        if (!IsAffordable)
        {
            return;
        }

        // Kept in a local, because Step reads through the index and would mean the next chest once
        // that has moved.
        var step = Step;
        RewardPopup.Of(this).Give(Reward.Of(step), "chest-medal-open");
        ReportText($"Challenge_TycoonChest{m_ChallengeChestIndex}_Clollect");
        m_MedalCount -= step.m_UnlockValue;
        // The index is read before it is raised, so the completed copy goes to the chest just
        // opened.
        m_ChallengeChestData[m_ChallengeChestIndex++] = step with { m_IsCompleted = true };
        UpdateChest();
        // No medals fly in after a purchase, so the text is set at once: 12 medals less a price of
        // 10 leave 2.
        UpdateChestSliderText();
    }
}
