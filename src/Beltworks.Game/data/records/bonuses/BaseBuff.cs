namespace Beltworks.Game;

/// <summary>A timed buff, as defined or as running.</summary>
public struct BaseBuff
{
    /// <summary>Seconds: one period when defined, the time left when running.</summary>
    public long duration;

    public string? StrID;
    public int Multi;
    public bool isPermanent;
    public int mlevel;
    public int deductBullion;
}
