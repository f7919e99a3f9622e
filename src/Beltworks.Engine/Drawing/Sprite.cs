using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>In canvas units.</summary>
    public abstract Vector2 NativeSize { get; }

    public abstract void Draw(Painter painter, SKRect rect, Color tint);

    public override string ToString() => Name;
}
