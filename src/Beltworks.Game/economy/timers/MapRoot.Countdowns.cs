/*
 * Draws wheel slots and runs three countdowns: to the free wheel turn, to the end of the open
 * event and to the next event. Each loop takes one second off its counter, writes the matching
 * text and schedules itself again through NextSecond, so it ends as soon as it returns without
 * doing that. At zero the wheel raises an event, while both event loops go through CountEventDown
 * and hand over to the controller.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The wheel's draws and cool-down, and the two event countdowns.
public sealed partial class MapRoot
{
    public string turnTableTimeText = "";

    /// <summary>The time left of the open event; empty when none is counted.</summary>
    public string RemainEventTime = "";

    /// <summary>The time until the next event opens; empty when none is counted.</summary>
    public string EasyRemainEventTime = "";

    public int GainFreeTrunTableAwardIndex() => DrawSlot(turnTableInfoList0);

    public int GainGoldTrunTableAwardIndex() => DrawSlot(turnTableInfoList1);

    public void LoopTurnTableTimeText()
    {
        if (isCanGainFreeTrunTable)
        {
            return;
        }

        // A span of 2 becomes 1 and is shown; the next run reaches 0, sets the flag and ends the
        // loop, leaving the last text in place.
        turnTableSpanTime = Math.Max(0, turnTableSpanTime - 1);
        if (turnTableSpanTime == 0)
        {
            isCanGainFreeTrunTable = true;
            Raise(EventKeys.UpdateTurnTableInfo);
            return;
        }

        turnTableTimeText = GameController.CountdownText(turnTableSpanTime);
        NextSecond(LoopTurnTableTimeText, nameof(LoopTurnTableTimeText));
    }

    public void LoopRemainEventTime()
    {
        if (CurrentEventScene == NoEventScene)
        {
            return;
        }

        var entry = Controller.GainEventDataSceneIndex(NoEventScene);
        if (entry < 0)
        {
            Log.Error("存储出错");
            return;
        }

        var left = _eventOptionDataList[entry].RemainTime - 1;
        // Only a positive rest is stored, so the entry keeps its 1 when time runs out, and
        // CountEventDown gets the 0.
        if (left > 0)
        {
            _eventOptionDataList[entry] = _eventOptionDataList[entry] with { RemainTime = left };
        }

        CountEventDown(left, ref RemainEventTime, LoopRemainEventTime, nameof(LoopRemainEventTime));
    }

    public void LoopEastRemainEventTime()
    {
        Controller.eastRemainEventTime = Math.Max(0, Controller.eastRemainEventTime - 1);
        CountEventDown(Controller.eastRemainEventTime, ref EasyRemainEventTime, LoopEastRemainEventTime, nameof(LoopEastRemainEventTime));
    }

    /// <summary>
    /// DrawByWeight gives -1 for an empty wheel, which becomes slot 0 here.
    /// </summary>
    private static int DrawSlot(List<TurnTableInfo> wheel) => Math.Max(0, DrawByWeight(wheel.Select(slot => slot.weight)));

    /// <summary>When the time is up, the event clock decides what comes next.</summary>
    private void CountEventDown(long left, ref string text, Callback loop, string key)
    {
        if (left > 0)
        {
            text = GameController.CountdownText(left);
            NextSecond(loop, key);
        }
        else
        {
            text = "";
            Controller.CompareEventSceneTimeSpan();
        }
    }
}
