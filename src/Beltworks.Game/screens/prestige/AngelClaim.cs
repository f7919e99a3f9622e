namespace Beltworks.Game;

/// <summary>The one claim that a screen owes the player from the moment it opens, however it is left.</summary>
public sealed class AngelClaim(PopupScreen screen)
{
    /// <summary>The multiplier, per mille, that leaves the angels as previewed.</summary>
    public const int Plain = 1000;

    private readonly GameController _map = Controller;

    public bool IsMade { get; private set; }

    /// <summary>Closes the screen and claims; false when it is too late for that.</summary>
    public bool Make(int mul)
    {
        if (IsMade || _map.IsLeavingMap)
        {
            return false;
        }

        IsMade = true;
        screen.Close();
        _map.ClaimAngels(mul);
        return true;
    }
}
