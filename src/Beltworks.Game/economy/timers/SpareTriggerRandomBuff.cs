namespace Beltworks.Game;

/// <summary>A bonus offer that waits to be flown across the main screen.</summary>
public sealed class SpareTriggerRandomBuff
{
    /// <summary>The <see cref="Recover"/> of an offer drawn to help with a nearly finished challenge.</summary>
    public const string Boosted = "Special";

    /// <summary>The row of the trigger table for a trigger offer, otherwise of the bonus table.</summary>
    public int ID;

    /// <summary>A <see cref="BonusKind"/>.</summary>
    public int RewardType;

    /// <summary>The offer follows an unlock and was not drawn.</summary>
    public bool Trigger_reset;
    public long EndTime;

    /// <summary>The prestige claims needed before the offer may show.</summary>
    public long ResetTimes;

    /// <summary>Other than 0, a tap opens the bonus pop-up.</summary>
    public int Windows;
    public string Recover = "";

    /// <summary>The bonus row whose allowance a boosted offer uses up.</summary>
    public int RecoverID;
}
