using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Draws by brightness alone, in a cool grey.</summary>
public sealed class GreyShader(string name) : Shader(name)
{
    public override SKColorFilter Filter { get; } = SKColorFilter.CreateColorMatrix(
    [
        0.33f, 0.56f, 0.10f, 0, 0.00f,
        0.33f, 0.56f, 0.10f, 0, 0.01f,
        0.32f, 0.54f, 0.10f, 0, 0.11f,
        0, 0, 0, 1, 0,
    ]);
}
