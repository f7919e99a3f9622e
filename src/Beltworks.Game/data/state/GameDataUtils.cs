namespace Beltworks.Game;

/// <summary>The holder of all game state.</summary>
public static partial class GameDataUtils
{
    public static int CapitalScene;
}
