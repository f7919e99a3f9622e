/*
 * Handles the presses that run a line, unlock it and buy its levels. Both purchases check the
 * money, pay, and then raise an event with the copy of the record taken before the payment;
 * neither writes the level or the lock itself. They read CurrentData again before JudgeGuideScore,
 * so the rating prompt is judged on the record as the listeners left it. Unlocking certain lines
 * also reveals buttons elsewhere through UpdateBoostItemState.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Running a line by hand, unlocking it and buying its levels.
public sealed partial class UIProductionLineItem
{
    private const int DoubleCashLine = 4;
    private const int CashExpressLine = 5;
    private const int SkipAndWheelLine = 7;
    private const int SpeedUpLine = 8;

    /// <summary>
    /// Other line ids match no case and reveal nothing.
    /// </summary>
    private static void UpdateBoostItemState(int line)
    {
        switch (line)
        {
            case DoubleCashLine:
                Reveal(ref NotOpenedDoubleCashButton, UIMenuNavigation.CashLock, EventKeys.UpdateMenuItemShowOrHide);
                break;
            case CashExpressLine:
                Reveal(ref NotOpenedCashExpressButton, (int)BoostId.CashExpress);
                break;
            case SkipAndWheelLine:
                Reveal(ref NotOpenedSkipButton, (int)BoostId.Skip);
                Reveal(ref NotOpenedTurnTableButton, (int)BoostId.Wheel);
                // This stands outside Reveal, so it depends on the time text alone and not on
                // whether the button was still hidden.
                if (turnTableTime.Length > 0)
                {
                    Raise(EventKeys.ShowOrHideTurnTable, new CEventObj { iShow = true });
                }

                break;
            case SpeedUpLine:
                Reveal(ref NotOpenedSpeedUpButton, (int)BoostId.SpeedUp);
                break;
        }
    }

    /// <summary>
    /// Takes the flag by reference and clears it before raising the event, so a second call for the
    /// same button does nothing and listeners already see it as revealed.
    /// </summary>
    private static void Reveal(ref bool isHidden, int button, string key = EventKeys.UpdateItemShowOrHide)
    {
        if (isHidden)
        {
            isHidden = false;
            Raise(key, new CEventObj { boostItemID = button });
        }
    }

    /// <summary>Opens the rating prompt when the line has passed one of its marks that lies beyond the last one used.</summary>
    private static void JudgeGuideScore(OptionData line)
    {
        // Starts after the last used mark and takes the first match. With guideScoreIndex at 1,
        // marks 2, 3 and so on are tried; if mark 3 matches, the index becomes 3 and mark 2 is
        // passed over for good. The claims must be equal, while the level may be higher than the
        // mark.
        for (var i = guideScoreIndex + 1; !isGuideScoreEvaluate && !isInGuidePanel && i < guideScoreData.Count; i++)
        {
            var mark = guideScoreData[i];
            if (mark.ClaimsIndex == m_TotalClaims && mark.ProductionLineID == line.m_ProductionID && line.m_ProductionLevel >= mark.productionLineLevel)
            {
                guideScoreIndex = i;
                Controller.OpenGuidedScorePanel();
                return;
            }
        }
    }

    /// <summary>
    /// The burst counts as busy too, so a line that has just been unlocked cannot be started until
    /// its animation ends.
    /// </summary>
    private bool CanStartCycle(in OptionData line) => !line.m_IsLock && !line.IsRunning && !_burst.IsPlaying;

    private void TriggerOnUp()
    {
        if (CanStartCycle(CurrentData))
        {
            PlaySound(Sounds.Produce);
            SetManualCycle(LineId, isRunning: true);
            _workshop.BumpIcon();
        }
    }

    private void MaskOnClick()
    {
        var line = CurrentData;
        // An unlocked line or too little money ends the press silently, before anything is played
        // or paid.
        if (!line.m_IsLock || !Controller.EnoughMoney(line.m_CurrentCost))
        {
            return;
        }

        PlaySound(Sounds.Unlock);
        _burst.Play();
        Controller.ReMoveMony(line.m_CurrentCost);
        UpdateBoostItemState(LineId);
        Raise(EventKeys.UnLockProduction, new CEventObj { OptionData = line });
        Controller.m_MapRoot.AppearTriggerRandomBuff(LineId);
        JudgeGuideScore(CurrentData);
    }

    private void ExpandOnClick()
    {
        var line = CurrentData;
        // Money is checked first, so an unaffordable press shakes up the button even when
        // m_ExpandByLevel is 0; an affordable one with 0 levels does nothing.
        if (!Controller.EnoughMoney(line.m_CurrentCost))
        {
            Raise(EventKeys.PlayExpandButtonAnimation);
        }
        else if (line.m_ExpandByLevel != 0)
        {
            // Needs the level from before the purchase: with a quest level of 25, a level of 14
            // and 1 level bought, the gap is 25 - 14 - 1 = 10, which shows the tip.
            _tip.OpenExpandTips(line);
            BuyLevels(line);
            if (Controller.m_ExpandBy == BuyMode.Max)
            {
                Raise(EventKeys.UpdateProductionLineMax);
            }

            PlaySound(Sounds.Upgrade);
            JudgeGuideScore(CurrentData);
        }
    }

    /// <summary>
    /// Does not check the money itself, so callers must do that first; the tutorial's purchase
    /// shares this path.
    /// </summary>
    private void BuyLevels(OptionData line)
    {
        Controller.ReMoveMony(line.m_CurrentCost);
        Controller.PlayExpandEffect(_expand.Image.Node.Position);
        _workshop.BumpIcon();
        Raise(EventKeys.ProductionLevelUp, new CEventObj { OptionData = line });
    }
}
