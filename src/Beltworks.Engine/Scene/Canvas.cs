namespace Beltworks.Engine;

/// <summary>Makes its node cover the camera's view exactly, measured in canvas units.</summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Rect View { get; } = new(new(-Width / 2, -Height / 2), new(Width, Height));

    protected internal override void OnCreate() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        Node.SizeDelta = View.Size;
        Node.LocalScale = new Vector2(Stage.Camera.UnitScale) / (Node.Parent?.WorldScale ?? Vector2.One);
        Node.Position = Stage.Camera.Node.Position;
    }
}
