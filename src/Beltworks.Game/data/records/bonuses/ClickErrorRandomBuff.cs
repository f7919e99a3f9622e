namespace Beltworks.Game;

/// <summary>The settings, or the running state, of line breakdowns.</summary>
public struct ClickErrorRandomBuff
{
    public int AppearTimer;
    public int TriggerTimes;
    public float CheckTimer;
    public float ClickTimes;
    public float rate1;
    public float rate2;
    public long award;
}
