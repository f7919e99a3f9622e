using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The tutorial's steps on the first two lines. Each step does its own tap or purchase and leaves a mask up,
// so the press that ended it never also clicks the control beneath.
public sealed partial class UIProductionLineItem
{
    private const int FirstPassTaps = 5;
    private const int SecondPassEnd = 4;
    private const float PauseAfterTap = 0.5f;
    private const float PauseAfterUnlock = 1.5f;

    private void GuideClickProductionMask_NEW(string key, CEventObj? payload)
    {
        if (Shows(0))
        {
            GuideFirstLine();
        }
    }

    private void GuideUnLockProduction_NEW(string key, CEventObj? payload)
    {
        if (Shows(1))
        {
            ExplainThenPoint("Guide_8", _lock.Button, GuidedUnlock);
        }
    }

    private static void ExplainThenPoint(string text, Image target, Callback pressed) =>
        Controller.OpenGuide_New(dialogue: true, text, null, () => Controller.OpenGuide_New(dialogue: false, "", target, pressed));

    private void GuideFirstLine()
    {
        var (taps, isSecondPass) = (Controller.GuideClickPCount, Controller.NotFirstInClickP);
        if (taps < (isSecondPass ? SecondPassEnd : FirstPassTaps))
        {
            Controller.OpenGuide_New(dialogue: false, isSecondPass ? $"Guide_{taps + 2}" : "", _line.Find<Image>("BackGroup/GuideMask"), GuidedTap);
        }
        else if (isSecondPass)
        {
            Raise(EventKeys.GuideFreeGetManagers_NEW);
        }
        else
        {
            ExplainThenPoint("Guide_2", _expand.Image, GuidedPurchase);
        }
    }

    private void GuidedTap()
    {
        Controller.GuideClickPCount++;
        TriggerOnUp();
        Controller.CloseGuide();
        Controller.BlockTaps(PauseAfterTap, GuideFirstLine);
    }

    private void GuidedPurchase()
    {
        if (Controller.EnoughMoney(CurrentData.m_CurrentCost))
        {
            BuyLevels(CurrentData);
        }

        (Controller.NotFirstInClickP, Controller.GuideClickPCount) = (true, 1);
        GuideFirstLine();
    }

    private void GuidedUnlock()
    {
        // The side bar's next step points at this button, so it appears even if the line was unlocked ahead of the guide.
        Reveal(ref NotOpenedChallengeButton, (int)BoostId.Challenges);
        MaskOnClick();
        Controller.CloseGuide();
        Controller.BlockTaps(PauseAfterUnlock, () => Raise(EventKeys.GuideChallengesIcon));
    }
}
