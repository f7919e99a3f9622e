namespace Beltworks.Game;

/// <summary>An image that draws with a copy of its material, so that shader values can be set for it alone.</summary>
public sealed class CustomImage : Image
{
    private Material? _copied;
    private Material? customMaterial;

    /// <summary>The material that the image draws with; null while it has none.</summary>
    public Material? CustomMaterial
    {
        get => MaterialForDrawing(Material);
        set => (_copied, customMaterial) = (Material, value);
    }

    public override Material? MaterialForDrawing(Material? baseMaterial)
    {
        if (baseMaterial != _copied)
        {
            (_copied, customMaterial) = (baseMaterial, baseMaterial?.Copy());
        }

        return customMaterial;
    }
}
