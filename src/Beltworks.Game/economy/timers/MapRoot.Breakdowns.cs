using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Once a story map has all its lines, managed lines break in waves while out of sight. The rows repair them.
public sealed partial class MapRoot
{
    /// <summary>Logged when the two tables of broken lines disagree.</summary>
    public const string UnknownBrokenLine = "-----------------------------------存储ID错误-------------------------------------";

    private const float WatchInterval = 2;

    /// <summary>The lines broken and not yet repaired.</summary>
    public int currentTriggerTimes;

    // The breakdowns still to come in this wave.
    private int triggerTimes;

    /// <summary>Starts the countdown to the next wave as soon as every line is open, unless a wave is under way.</summary>
    public void LoopOpenClickErrorBuff()
    {
        if (Controller.IsInEventScene())
        {
            return;
        }

        if (m_ProductionData.Exists(cell => cell.IsLine && cell.m_IsLock))
        {
            _mScheduler.Schedule(LoopOpenClickErrorBuff, WatchInterval, nameof(LoopOpenClickErrorBuff));
        }
        else if (_clickErrorRandomBuff.AppearTimer <= 0 && triggerTimes <= 0)
        {
            _clickErrorRandomBuff.AppearTimer = ErrorRandomBuffJson.AppearTimer;
            LoopClickErrorRandomBuff();
        }
    }

    /// <summary>Stops a line where it is until it has been tapped often enough.</summary>
    public void BreakLine(int id)
    {
        brokenProductLineDic[id] = new ProductionLineInfo
        {
            productSpeed = productSpeed[id],
            trackSpeed = trackSpeed[id],
            productVec2 = productVec2[id],
            productTime = Controller.m_ProductionHMS[id],
            m_CurrentOutTime = Lines[id].m_CurrentOutTime,
        };
        currentClickTimes[id] = ErrorRandomBuffJson.ClickTimes;
        Lines[id].isBroken = true;
        currentTriggerTimes++;
        BuffWarning(true);
        Report("Error_Event_Appear");
    }

    public void BuffWarning(bool show) => Raise(EventKeys.ShowOrHideBuffWarning, new CEventObj { iShow = show });

    /// <summary>Makes every line whole and starts the watch over.</summary>
    public void RemoveBrokenBuff()
    {
        _mScheduler.UnSchedule(nameof(LoopOpenClickErrorBuff));
        _mScheduler.UnSchedule(nameof(GainProductionForRandom));
        _mScheduler.UnSchedule(nameof(LoopClickErrorRandomBuff));
        ForgetBreakdowns();
        BuffWarning(false);
        LoopOpenClickErrorBuff();
    }

    private void ForgetBreakdowns()
    {
        brokenProductLineDic.Clear();
        currentClickTimes.Clear();
        _clickErrorRandomBuff = default;
        triggerTimes = currentTriggerTimes = 0;
        foreach (ref var line in Lines)
        {
            line.isBroken = false;
        }
    }

    private void LoopClickErrorRandomBuff()
    {
        if (--_clickErrorRandomBuff.AppearTimer > 0)
        {
            NextSecond(LoopClickErrorRandomBuff, nameof(LoopClickErrorRandomBuff));
            return;
        }

        triggerTimes = ErrorRandomBuffJson.TriggerTimes;
        GainProductionForRandom();
    }

    /// <summary>One check of a wave. The fewer lines the player can afford to raise, the likelier a breakdown.</summary>
    private void GainProductionForRandom()
    {
        if (triggerTimes <= 0)
        {
            return;
        }

        _mScheduler.Schedule(GainProductionForRandom, ErrorRandomBuffJson.CheckTimer, nameof(GainProductionForRandom));
        var list = Controller.TempMainFactory.P_ProductionController;
        int[] unseen = [.. Enumerable.Range(0, LineCount).Where(id => !list.ProductionInView(id))];
        var affordable = m_ProductionData.Count(cell => cell.IsLine && Controller.EnoughMoney(LineCosts.OfChunk(cell)));
        var chance = (ErrorRandomBuffJson.rate1 - affordable) / ErrorRandomBuffJson.rate2;
        if (Host.Random.NextSingle() >= chance || unseen.Length == 0)
        {
            return;
        }

        var victim = unseen[Host.Random.Next(unseen.Length)];
        if (Lines[victim].m_IsAuto && !IsLineBroken(victim))
        {
            triggerTimes--;
            BreakLine(victim);
        }
    }
}
