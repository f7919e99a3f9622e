namespace Beltworks.Engine;

/// <summary>The view onto the world: it shows <see cref="OrthographicSize"/> world units above and below its node.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>World units per canvas unit.</summary>
    public float UnitScale => 2 * OrthographicSize / Canvas.Height;

    /// <summary>Maps the world to the view, which is measured in canvas units from its middle.</summary>
    public Matrix3x2 WorldToView => Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(1 / UnitScale);

    public Vector2 ToView(Vector2 world) => Vector2.Transform(world, WorldToView);

    public Vector2 ToWorld(Vector2 view) => (view * UnitScale) + Node.Position;
}
