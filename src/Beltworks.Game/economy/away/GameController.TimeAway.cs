namespace Beltworks.Game;

// PENDING(prestige)
public sealed partial class GameController
{
    public bool isOpenTurntable;

    public void CheckGatherShow() { }

    public void SaveGatherTime() { }

    public void LoopNewword() { }

    public void GainNetwordTime(Callback? finish, Callback? fail) { }
}
