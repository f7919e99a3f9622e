namespace Beltworks.Game;

/// <summary>A bonus that appears some seconds after a line is unlocked.</summary>
public struct TriggerRandomBuff
{
    public int ID;
    public int Trigger_reset;
    public int Trigger_line;
    public long Delay_time;
    public int Bonus_value;
}
