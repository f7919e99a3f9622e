namespace Beltworks.Game;

// PENDING(rows)
public sealed partial class GameController
{
    public void CheckSkipRedPoint() { }

    public void RestoreSkipRedPointInfo(bool isUsed) { }
}
