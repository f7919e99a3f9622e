namespace Beltworks.Game;

// The tutorial and the one-time guides. Each step is opened by the screen or row that hosts it.
public sealed partial class GameController
{
    private const int QuestGuideLine = 2;
    private const int QuestGuideLevel = 25;
    private const int DoubleCashGuideLine = 4;
    private const int SecondLineSavings = 60_000;
    private const float ScrollBackTime = 0.5f;

    /// <summary>The guided taps on the first line so far.</summary>
    public int GuideClickPCount;

    /// <summary>The first line's guided level has been bought.</summary>
    public bool NotFirstInClickP;

    /// <summary>The first manager is hired, and the tutorial waits for the savings for the second line.</summary>
    public bool GuideCanCheckUnLock;

    public UIGui? TempGui { get; private set; }

    /// <summary>A scene's first tick comes before the main screen has put up its bars.</summary>
    private bool CanPointAtBars => IsMainScreenOnTop && TempMainFactory.m_MenuNavigation is not null;

    public void OpenGuide() => TempGui = Open<UIGui>(UIGui.ScreenName);

    /// <summary>Shows one step: a dialogue that any press ends, or a spotlight that waits for a press on its target.</summary>
    /// <param name="text">A language key; empty for a spotlight without the mascot.</param>
    public void OpenGuide_New(bool dialogue, string text, Image? target, Callback? nextStep)
    {
        OpenGuide();
        if (dialogue)
        {
            TempGui!.InDialogueGuide(text, nextStep);
        }
        else
        {
            TempGui!.InGuide(text, target, nextStep);
        }
    }

    public void CloseGuide()
    {
        if (TempGui is not null)
        {
            m_Pm.ClosePanel(TempGui);
        }
    }

    public void CheckGuideInQuest()
    {
        if (GameDataUtils.NotGuideQuest && !GameDataUtils.IsinGuidance && CanPointAtBars
            && GameDataUtils.m_ProductionData[QuestGuideLine].m_ProductionLevel >= QuestGuideLevel)
        {
            GameDataUtils.NotOpenedQuestView = true;
            Raise(EventKeys.GuideClickQuest);
            GameDataUtils.NotGuideQuest = false;
        }
    }

    /// <summary>It waits for the main screen, where the tab is in view and no other step can be cut short.</summary>
    public void CheckGuideDoublePanel()
    {
        if (GameDataUtils.NotOpenedDoubleCash && CanPointAtBars && !GameDataUtils.m_ProductionData[DoubleCashGuideLine].m_IsLock)
        {
            GameDataUtils.NotOpenedDoubleCash = false;
            OpenGuide_New(dialogue: false, "Guide_DoubleProfit", TempMainFactory.m_MenuNavigation.ToggleCashImage, CloseGuide);
        }
    }

    public void CheckGuideUnlockProduction()
    {
        if (GameDataUtils.IsinGuidance && GuideCanCheckUnLock && IsMainScreenOnTop && EnoughMoney(SecondLineSavings))
        {
            GuideCanCheckUnLock = false;
            Raise(EventKeys.ResetContentPos);
            BlockTaps(ScrollBackTime, () => Raise(EventKeys.GuideUnLockProduction_NEW));
        }
    }
}
