namespace Beltworks.Game;

// PENDING(events)
public static partial class GameDataUtils
{
    public static bool HaveEventReward() => false;
}
