namespace Beltworks.Engine;

public sealed partial class Node
{
    /// <summary>A node this far from its parent on both axes is parked: it is neither drawn nor hit.</summary>
    private const float ParkedDistance = 3000;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the own rectangle, as fractions of it, that positions, scale and rotation refer to.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot relative to the anchors; y grows upward.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors: the plain size when both anchors are one point.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Depth. It is kept for those who animate it; drawing follows the tree order alone.</summary>
    public float Z { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>A shift of the picture only, for shakes and bobs that must not disturb layout or hits.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>A scale of the picture only, for pressed buttons.</summary>
    public float Squash { get; set; } = 1;

    public Vector2 Size => AnchorMin == AnchorMax || Parent is null ? SizeDelta : SizeIn(Parent.Size);

    /// <summary>The own rectangle, relative to the pivot.</summary>
    public Rect Rect => RectOf(Size);

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot relative to the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in world (camera) units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The middle of the rectangle in world units, wherever the pivot is.</summary>
    public Vector2 WorldCenter => ToWorld(Rect.Center);

    public Matrix3x2 LocalToWorld => MatrixIn(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    public bool IsParked => MathF.Abs(AnchoredPosition.X) >= ParkedDistance && MathF.Abs(AnchoredPosition.Y) >= ParkedDistance;

    /// <summary>Active, not parked and not transparent, and so are all its parents.</summary>
    public bool IsShown => ActiveSelf && !IsParked && Alpha > 0 && !IsDestroyed && (Parent?.IsShown ?? true);

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(ToLocal(world));

    /// <summary>Bottom-left, top-left, top-right and bottom-right, in world units.</summary>
    public Vector2[] WorldCorners()
    {
        var rect = Rect;
        return [ToWorld(rect.Min), ToWorld(new(rect.Min.X, rect.Max.Y)), ToWorld(rect.Max), ToWorld(new(rect.Max.X, rect.Min.Y))];
    }

    internal Rect RectIn(Rect parent) => RectOf(SizeIn(parent.Size));

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }

        matrix.Translation = AnchorPointIn(parent) + AnchoredPosition;
        return matrix;
    }

    private Vector2 SizeIn(Vector2 parentSize) => (parentSize * (AnchorMax - AnchorMin)) + SizeDelta;

    private Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
