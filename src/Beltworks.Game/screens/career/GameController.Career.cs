namespace Beltworks.Game;

// PENDING(bars)
public sealed partial class GameController
{
    public void OpenCareerPanel() { }
}
