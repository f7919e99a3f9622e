namespace Beltworks.Game;

/// <summary>The scrolling materials of a row. Each row takes copies, since each runs at its own speed.</summary>
internal static class RowMaterials
{
    public const string BeltSpeed = "_Speed";
    public const string StripeSpeed = "_MoveSpeed";

    /// <summary>Canvas units per unit of the ride: it makes the ride reach from behind the line's icon to the machine.</summary>
    public const float RideScale = 0.86f;

    private const string BeltPath = "Materials/UVItemSlider";
    private const float StripeUnitsPerSpeed = 12;

    public static Material Belt() => Host.Resources.Get<Material>(BeltPath).Copy();

    public static Material Stripes() => new(new ScrollShader("Stripes", StripeSpeed, StripeUnitsPerSpeed));

    public static void Register(Resources resources) =>
        resources.Register(BeltPath, new Material(new ScrollShader("Belt", BeltSpeed, UIProductionLineController.TrackSpeedUnit * RideScale)));
}
