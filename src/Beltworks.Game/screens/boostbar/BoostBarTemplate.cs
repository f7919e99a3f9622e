namespace Beltworks.Game;

// PENDING(bars)
public static class BoostBarTemplate
{
    public static Node Build(Theme theme) => Group("BoostingNavigation");
}
