namespace Beltworks.Game;

/// <summary>The names of the timed buffs, in both the table of definitions and the table of running ones.</summary>
public static class BuffKeys
{
    public const string SpeedUp = nameof(SpeedUp);
    public const string DoubleCash = nameof(DoubleCash);
    public const string SkipCD = nameof(SkipCD);
    public const string CostOffCD = nameof(CostOffCD);
    public const string CostOffDuration = nameof(CostOffDuration);
}
