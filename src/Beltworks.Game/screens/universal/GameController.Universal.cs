namespace Beltworks.Game;

// PENDING(prestige)
public sealed partial class GameController
{
    public void OpenSettings() { }
}
