using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A component that draws something, beneath its node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the node's rectangle stops the pointer even without a handler.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether all that is drawn lies within the node's rectangle, so that it can be skipped when that is out of sight.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>The hook through which a graphic chooses or sees the material it is drawn with.</summary>
    public virtual Material? MaterialForDrawing(Material? baseMaterial) => baseMaterial;

    /// <summary>Draws in the node's own units with the origin at its pivot and y growing downward.</summary>
    protected internal abstract void Draw(Painter painter, SKRect rect);
}
