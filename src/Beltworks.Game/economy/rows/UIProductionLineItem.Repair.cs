/*
 * Counts down the taps that a broken line still needs, and on the last one pays the award and
 * clears the fault. The remaining taps live in currentClickTimes, shared with BrokenFace, which
 * draws them as a bar.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Tapping a broken line back to work.
public sealed partial class UIProductionLineItem
{
    private void OnBrokenButtonClick()
    {
        if (!IsLineBroken(LineId) || !brokenProductLineDic.ContainsKey(LineId))
        {
            Log.Error(MapRoot.UnknownBrokenLine);
            return;
        }

        _broken.PlayTap();
        if (--currentClickTimes[LineId] <= 0)
        {
            FinishRepair();
        }
    }

    private void FinishRepair()
    {
        Report("Error_Event_Complete");
        Controller.PayOut(Controller.GetFutureProfitsBuff(ErrorRandomBuffJson.award), Node.WorldCenter);
        currentClickTimes.Remove(LineId);
        brokenProductLineDic.Remove(LineId);
        Lines[LineId].isBroken = false;
        var timers = Controller.m_MapRoot;
        if (--timers.currentTriggerTimes <= 0)
        {
            timers.LoopOpenClickErrorBuff();
        }

        // The line's entry was removed above, so the warning goes out with the last broken line
        // and stays on while others remain.
        if (currentClickTimes.Count == 0)
        {
            timers.BuffWarning(false);
        }

        UpdateSlider();
    }
}
