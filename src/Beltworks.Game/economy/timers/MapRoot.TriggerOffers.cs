/*
 * Queues the offers of one line in a repeating cycle. AppearTriggerRandomBuff picks the rows that
 * match the line and the current claim count, AwaitTriggerRow sets index and delay together, and
 * the one-second loop queues a row when its delay runs out.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The flying bonuses that follow an unlock: the newest line's rows repeat in turn, each after its delay.
public sealed partial class MapRoot
{
    private List<TriggerRandomBuff> triggerLoopList = [];
    private int triggerLoopIndex;
    private long triggerBuffTime;

    public void AppearTriggerRandomBuff(int line)
    {
        // The old loop stops first, because it indexes triggerLoopList and would fail on an empty
        // one.
        _mScheduler.UnSchedule(nameof(LoopTriggerBuffAppearTime));
        triggerLoopList = triggerRandomBuffList.FindAll(row => row.Trigger_reset == m_TotalClaims && row.Trigger_line == line);
        if (triggerLoopList.Count > 0)
        {
            AwaitTriggerRow(0);
            _mScheduler.Repeat(nameof(LoopTriggerBuffAppearTime), 1, LoopTriggerBuffAppearTime);
        }
    }

    private void JudgeTriggerRandomBuffOnStart()
    {
        var firstLocked = m_ProductionData.FindIndex(cell => cell.m_IsLock);
        if (firstLocked >= 0)
        {
            AppearTriggerRandomBuff(firstLocked - 1);
        }
    }

    private void LoopTriggerBuffAppearTime()
    {
        if (--triggerBuffTime <= 0)
        {
            AppearTriggerBuff(triggerLoopList[triggerLoopIndex].ID);
            // Three rows run 0, 1, 2, 0; a single row follows itself.
            AwaitTriggerRow((triggerLoopIndex + 1) % triggerLoopList.Count);
            Raise(EventKeys.WelfareBuffAppear);
        }
    }

    private void AppearTriggerBuff(int id) => triggerBuffIndexList.Add(new SpareTriggerRandomBuff { ID = id, Trigger_reset = true });

    private void AwaitTriggerRow(int index) => (triggerLoopIndex, triggerBuffTime) = (index, triggerLoopList[index].Delay_time);
}
