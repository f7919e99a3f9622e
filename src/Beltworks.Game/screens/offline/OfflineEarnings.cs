namespace Beltworks.Game;

/// <summary>The earnings of one absence while a screen offers them. In all they are paid once, at the best factor that the player earned.</summary>
public sealed class OfflineEarnings(PopupScreen screen, BigInteger amount)
{
    public const int AdvertFactor = 2;
    public const int GoldFactor = 5;
    public const int GoldPrice = 10;

    private readonly GameController _map = Controller;
    private int _paidFactor;

    public bool IsUnclaimed => _paidFactor == 0;

    /// <summary>Pays and closes the screen. A pause during an advert pays the plain amount, and the advert's reward then adds the rest.</summary>
    public void Collect(int factor)
    {
        var wasUnclaimed = IsUnclaimed;
        if (factor <= _paidFactor || (_map.IsLeavingMap && !wasUnclaimed))
        {
            return;
        }

        var due = amount * (factor - _paidFactor);
        _paidFactor = factor;
        _map.PayOut(due, Vector2.Zero);
        if (wasUnclaimed)
        {
            screen.Close();
        }
    }
}
