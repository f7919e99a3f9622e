namespace Beltworks.Game;

/// <summary>The challenges screen: two cards and two chests on one tab, the daily bonus on the other, and the tutorial's last step.</summary>
public sealed class UIChallengePanel : PopupScreen
{
    public const string ScreenName = "UI_ChallengePanel";

    public ChallengeCard Challenge => Body.Find<ChallengeCard>("Tasks/ChallengeItem");

    public DailyChallengeCard DailyChallenge => Body.Find<DailyChallengeCard>("Tasks/DallyChallengeItem");

    public MedalChest MedalChest => Body.Find<MedalChest>("Tasks/MedalGift");

    public TimeChest TimeChest => Body.Find<TimeChest>("Tasks/TimeGift");

    public DailyBonusPage BonusPage => Body.Find<DailyBonusPage>("Daily Bonus");

    public RewardPopup Popup => Node.Find<RewardPopup>("GetRewardMask");

    private Node Body => Node.Find("BackGroup");

    private Toggle TasksTab => Body.Find<Toggle>("ToggleGroup/TasksToggle");

    public void UpdateChallengeInfo() => Challenge.UpdateChallengeInfo();

    public void UpdateDallyChallengeInfo() => DailyChallenge.UpdateDallyChallengeInfo();

    public void UpdateChest() => MedalChest.UpdateChest();

    /// <summary>Without an answer the wait signs stay up until the screen is opened again.</summary>
    public void CheckDailyBonus() => Controller._webRequestMonitor.GetGMTUniversalTime(AwaitNetwork, ConfirmNetwork, null);

    public void UpdatePanelText()
    {
        Scheduler.Repeat(nameof(LoopTaskRedPoint), 1, LoopTaskRedPoint);
        TasksTab.SetQuietly(true);
        ShowPage(isTasks: true);
        MedalChest.UpdateChestSliderText();
    }

    protected override void OnCreate()
    {
        Body.OnTap("Banner/CloseButton", Close, Sounds.Close);
        TasksTab.Changed += isOn =>
        {
            PlaySound(Sounds.TabSwitch);
            ShowPage(isOn);
        };
        Challenge.Claimed += AfterClaim;
        DailyChallenge.Claimed += AfterClaim;
        BonusPage.Claimed += UpdateRedPoints;
        Popup.MedalsCollected += MedalChest.ReceiveMedals;
        EventBus.AddEventListener(EventKeys.GuideGetChallengesReward, GuideFirstClaim);
    }

    /// <summary>In the tutorial the screen waits for its guide, so that an early tap cannot take away what the guide points at.</summary>
    protected override void OnOpening() => Body.Interactable = !GameDataUtils.IsinGuidance;

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(nameof(LoopTaskRedPoint));
        DailyChallenge.StopCountdown();
        Popup.CloseGetRewardMask();
    }

    private void ShowPage(bool isTasks)
    {
        Body.Find("Tasks").SetShown(isTasks);
        BonusPage.Node.SetShown(!isTasks);
    }

    private void AwaitNetwork()
    {
        BonusPage.ShowWaitSign(true);
        TimeChest.AwaitNetwork();
    }

    private void ConfirmNetwork(DateTime networkTime)
    {
        TimeChest.ConfirmNetwork();
        DailyBonus.RollDay(networkTime);
        BonusPage.ShowWaitSign(false);
        BonusPage.UpdateDailyBonus();
        UpdateRedPoints();
    }

    /// <summary>The bonus days are redrawn too, since a return to the window can roll the day under the open screen.</summary>
    private void LoopTaskRedPoint()
    {
        BonusPage.UpdateDailyBonus();
        TimeChest.UpdateTimeChest();
        UpdateRedPoints();
    }

    private void UpdateRedPoints()
    {
        TasksTab.Node.Find("TaskRedPoint").SetShown(Controller.m_ChallengeIsComplete);
        Body.Find("ToggleGroup/DailyChallengeToggle/DailyBonusRedPoint").SetShown(DailyBonus.CanClaim(GameDataUtils.m_DailyBonusIndex));
    }

    private void AfterClaim()
    {
        UpdateChest();
        UpdateRedPoints();
        Raise(EventKeys.UpdateChallengeNavigation);
    }

    private void GuideFirstClaim()
    {
        Body.Interactable = true;
        GameDataUtils.NotOpenedChallenge = false;
        Raise(EventKeys.ShowBoostItemAnimation);
        Controller.OpenGuide_New(dialogue: false, "", Challenge.Node.Find<Image>("GuideMask"), EndTutorial);
    }

    /// <summary>The same press goes on to the claim button, which by then has nothing left to claim.</summary>
    private void EndTutorial()
    {
        GameDataUtils.IsinGuidance = false;
        Challenge.Claim();
        Controller.CloseGuide();
        Report("Reset_0_Unlock_0");
        Report("Guide_17");
        Sdk.FBDataTrutorial(1);
    }
}
