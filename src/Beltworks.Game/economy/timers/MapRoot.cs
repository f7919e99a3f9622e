namespace Beltworks.Game;

// PENDING(economy)
public sealed partial class MapRoot : Component
{
    public string speedUpBuffDuration = "", doubleCashBuffDuration = "", SkipCDDuration = "", CostOffCDDuration = "", CostOffDuration = "";

    public string turnTableTimeText = "", RemainEventTime = "", EasyRemainEventTime = "";

    public int rewardTypeOfRandomBuff = -1, currentTriggerTimes;

    public List<int> currentRecoverRandomBuffRemainTimes = [];

    public readonly List<SpareTriggerRandomBuff> triggerBuffIndexList = [];

    public void initMapRoot() { }

    public void AddBuff(string key) { }

    public void ReduceAllBuffTime() { }

    public int GainFreeTrunTableAwardIndex() => 0;

    public int GainGoldTrunTableAwardIndex() => 0;

    public void LoopTurnTableTimeText() { }

    public void LoopRemainEventTime() { }

    public void LoopEastRemainEventTime() { }

    public void RestoreLimiteTime() { }

    public void AppearTriggerRandomBuff(int line) { }

    public void LoopOpenClickErrorBuff() { }

    public void BuffWarning(bool show) { }

    public void RemoveBrokenBuff() { }
}
