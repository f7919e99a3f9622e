namespace Beltworks.Game;

// PENDING(economy)
public sealed class SpareTriggerRandomBuff
{
    public int ID, RewardType, Windows, RecoverID;

    public bool Trigger_reset;

    public long EndTime, ResetTimes;

    public string Recover = "";
}
