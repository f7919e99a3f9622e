namespace Beltworks.Game;

/// <summary>The three story maps, then the four event maps.</summary>
public enum MapScene
{
    FIRSTSCENE,
    SECONDSCENE,
    THIRDSCENE,
    FORTHSCENE,
    FIFTHSCENE,
    SIXSCENE,
    SEVENTSCENE,
}
