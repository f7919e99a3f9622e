/*
 * Runs the lines' production cycles. OnUpdate counts down each running, unbroken line, and a
 * countdown that falls below zero goes to FinishCycle, which restarts it and pays the player.
 * PayoutOf prices that payment from the line's record and the current boost. The time texts are
 * made separately, once a second, from the same countdowns.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The production cycles: countdown, payout and time texts.
public sealed partial class UIProductionLineController
{
    private const int BoostedPayoutFactor = 2;

    // The last payout of each line with what it was worked out from, since big products are too dear to repeat every cycle.
    private readonly (BigInteger Price, BigInteger SpeedProfit, int Boost, BigInteger Amount)[] _payouts = new (BigInteger, BigInteger, int, BigInteger)[LineCount];

    protected override void OnUpdate()
    {
        if (!Controller.IsLeavingMap)
        {
            UpdateItemOutTime();
        }
    }

    private static void LoopUpdateItemOutTime() => Scheduler.Repeat("", 1, GetOutTimeHMS);

    private static void GetOutTimeHMS()
    {
        foreach (ref readonly var line in Lines)
        {
            // A broken line keeps the text it froze with, and a locked one shows zero. The cast
            // drops fractions, so 3.9 seconds left reads as 3.
            Controller.m_ProductionHMS[line.m_ProductionID] = brokenProductLineDic.TryGetValue(line.m_ProductionID, out var frozen)
                ? frozen.productTime
                : GameController.NumToHMS(line.m_IsLock ? 0 : (int)Math.Max(0, line.m_CurrentOutTime));
        }
    }

    private void UpdateItemOutTime()
    {
        var elapsed = Stage.DeltaTime;
        foreach (ref var line in Lines)
        {
            if (!line.IsRunning || IsLineBroken(line.m_ProductionID))
            {
                continue;
            }

            // If a speed-up has shortened the cycle, the countdown is cut to the new length: 8
            // seconds left of a cycle now 4 long becomes 4.
            line.m_CurrentOutTime = Math.Min(line.m_CurrentOutTime - elapsed, line.m_StartOutTime);
            if (line.m_CurrentOutTime < 0)
            {
                FinishCycle(ref line);
            }
        }

        Controller.CheckGuideUnlockProduction();
    }

    private void FinishCycle(ref OptionData line)
    {
        line.m_CurrentOutTime = line.m_StartOutTime;
        // A cycle started by hand runs once, so its flag is dropped here.
        if (line.m_IsClickIng)
        {
            SetManualCycle(line.m_ProductionID, isRunning: false);
        }

        Controller.ADDMony(PayoutOf(line));
    }

    private BigInteger PayoutOf(in OptionData line)
    {
        var boost = IsBoostRunning(BuffKeys.SpeedUp) ? BoostedPayoutFactor : 1;
        ref var payout = ref _payouts[line.m_ProductionID];
        // An unused entry has a Boost of 0, which matches neither 1 nor 2, so the first call
        // computes the amount.
        if (payout.Boost != boost || payout.Price != line.m_CurrentPrice || payout.SpeedProfit != line.m_LineSpeedProfit)
        {
            payout = (line.m_CurrentPrice, line.m_LineSpeedProfit, boost, line.m_CurrentPrice * line.m_LineSpeedProfit * boost);
        }

        return payout.Amount;
    }
}
