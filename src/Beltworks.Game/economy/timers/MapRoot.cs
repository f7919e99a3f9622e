namespace Beltworks.Game;

/// <summary>The game scene's hub of one-second timers: timed buffs, countdowns, bonus offers and breakdowns. Each is one keyed task.</summary>
public sealed partial class MapRoot : Component
{
    private LogicScheduler _mScheduler = null!;

    /// <summary>Runs before anything of the scene has taken a step.</summary>
    public void initMapRoot()
    {
        _mScheduler = Controller.mLogicScheduler;
        Controller.m_UseingCostOff = GameDataUtils._AllBuffsList.GetValueOrDefault(BuffKeys.CostOffDuration).duration > 0;
        ForgetBreakdowns();
    }

    protected override void OnStart()
    {
        RestoreLimiteTime();
        LoopSpeedUpBuff();
        LoopDoubleCashBuff();
        LoopSkipCD();
        LoopCostOffCD();
        LoopCostOffDuration();
        LoopWelfareBUffCalculateTime();
        JudgeTriggerRandomBuffOnStart();
        LoopOpenClickErrorBuff();
    }

    /// <summary>The first index at which the summed weights reach a random number below their total; -1 without weights.</summary>
    private static int DrawByWeight(IEnumerable<int> weights)
    {
        int[] all = [.. weights];
        var (drawn, sum) = (Host.Random.Next(all.Sum()), 0);
        return Array.FindIndex(all, weight => (sum += weight) >= drawn);
    }

    private void NextSecond(Callback loop, string key) => _mScheduler.Schedule(loop, 1, key);
}
