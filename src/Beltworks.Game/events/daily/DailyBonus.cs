namespace Beltworks.Game;

// PENDING(challenges)
public static class DailyBonus
{
    public static void RollDay(DateTime networkTime) { }
}
