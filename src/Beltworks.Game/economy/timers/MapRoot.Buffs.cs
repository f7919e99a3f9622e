using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The five timed buffs.
public sealed partial class MapRoot
{
    /// <summary>The most seconds that the speed-up and double cash can be stacked to.</summary>
    public const long LongestBoost = 43_200;

    private readonly Dictionary<string, string> _buffTexts = DBManager._buffName.ToDictionary(key => key, _ => "");

    // The time left of each buff as text; an ended buff keeps its last one.
    public string speedUpBuffDuration => _buffTexts[BuffKeys.SpeedUp];

    public string doubleCashBuffDuration => _buffTexts[BuffKeys.DoubleCash];

    public string SkipCDDuration => _buffTexts[BuffKeys.SkipCD];

    public string CostOffCDDuration => _buffTexts[BuffKeys.CostOffCD];

    public string CostOffDuration => _buffTexts[BuffKeys.CostOffDuration];

    /// <summary>Extends a boost by one period, or restarts any other buff.</summary>
    public void AddBuff(string key)
    {
        if (!_AllBuffsJsonDic.TryGetValue(key, out var period))
        {
            return;
        }

        var running = _AllBuffsList[key];
        _AllBuffsList[key] = IsBoost(key)
            ? running with { duration = Math.Min(Math.Max(0, running.duration) + period.duration, LongestBoost), StrID = period.StrID, Multi = period.Multi }
            : running with { duration = period.duration };
        LoopBuff(key);
    }

    /// <summary>Takes the time away off the running buffs, and ends those that ran out meanwhile.</summary>
    public void ReduceAllBuffTime()
    {
        if (timeD_value <= 0)
        {
            return;
        }

        foreach (var key in DBManager._buffName.Where(key => _AllBuffsList.GetValueOrDefault(key).duration > 0))
        {
            Shorten(key, timeD_value);
        }
    }

    public void LoopSpeedUpBuff() => LoopBuff(BuffKeys.SpeedUp);

    public void LoopDoubleCashBuff() => LoopBuff(BuffKeys.DoubleCash);

    public void LoopSkipCD() => LoopBuff(BuffKeys.SkipCD);

    public void LoopCostOffCD() => LoopBuff(BuffKeys.CostOffCD);

    public void LoopCostOffDuration() => LoopBuff(BuffKeys.CostOffDuration);

    private static bool IsBoost(string key) => key is BuffKeys.SpeedUp or BuffKeys.DoubleCash;

    private static string LoopKeyOf(string key) => IsBoost(key) ? $"Loop{key}Buff" : $"Loop{key}";

    private void LoopBuff(string key)
    {
        if (_AllBuffsList.ContainsKey(key) && Shorten(key, 1))
        {
            NextSecond(() => LoopBuff(key), LoopKeyOf(key));
        }
    }

    /// <summary>False when that was the end of the buff.</summary>
    private bool Shorten(string key, long seconds)
    {
        var buff = _AllBuffsList[key];
        buff.duration -= seconds;
        if (buff.duration < 1)
        {
            End(key);
            return false;
        }

        _AllBuffsList[key] = buff;
        _buffTexts[key] = GameController.CountdownText(buff.duration);
        return true;
    }

    /// <summary>Blanking the record is what makes a boost end only once. A scene also starts by ending whatever is not running.</summary>
    private void End(string key)
    {
        var wasBoosting = IsBoostRunning(key);
        _AllBuffsList[key] = default;
        _mScheduler.UnSchedule(LoopKeyOf(key));
        switch (key)
        {
            case BuffKeys.SpeedUp when wasBoosting:
                Raise(EventKeys.ALLProductionSpeedUpBuffDown);
                break;
            case BuffKeys.DoubleCash when wasBoosting:
                Controller.RepriceLines();
                break;
            case BuffKeys.SkipCD or BuffKeys.CostOffCD:
                Controller.OpenSkipRedPoint(true);
                break;
        }
    }
}
