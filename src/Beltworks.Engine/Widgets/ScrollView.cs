/*
 * Scrolls by changing the content's anchored position. Drag calls place the content directly,
 * while the wheel only stores a distance to travel. Once a frame OnLateUpdate either measures the
 * drag's speed or, with nothing held, lets Coast apply wheel, fling and spring. It then compares
 * position and size with the last frame's to decide whether to raise Scrolled. ShownFrom falls as
 * the content's position rises, so corrections are written as current minus wanted.
 */
namespace Beltworks.Engine;

/// <summary>Moves a content node inside its parent by drag, inertia and wheel, springing back at the ends.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float WheelDistance = 220;
    private const float WheelEasing = 0.3f;
    private const float SpringBack = 0.2f;
    private const float OverdragGive = 0.35f;
    private const float VelocitySmoothing = 0.4f;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.5f;

    private Vector2 _velocity;
    private Vector2 _wheelLeft;
    private Vector2? _grab;
    private Vector2 _lastPosition;
    private Vector2 _lastSize;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content moved or changed its size.</summary>
    public event Action<Vector2>? Scrolled;

    public string ContentPath { get; init; } = "Viewport/Content";

    public Node Content => field ??= Node.Find(ContentPath);

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>(0, 0) shows the content's lower-left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        // Without slack an axis reports its resting end, 0 for x and 1 for y. During overdrag the
        // result can leave the range 0 to 1.
        get
        {
            var (shown, slack) = (ShownFrom, Slack);
            return new(slack.X > 0 ? shown.X / slack.X : 0, slack.Y > 0 ? shown.Y / slack.Y : 1);
        }

        set
        {
            StopMovement();
            // If 100 is shown and 40 is wanted, the content moves by +60, which lowers ShownFrom
            // to 40.
            Content.AnchoredPosition += ShownFrom - ShownFromAt(value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Node Viewport => Content.Parent!;

    private Vector2 Slack => Content.Size - Viewport.Size;

    /// <summary>The viewport's lower-left corner, measured from the content's.</summary>
    private Vector2 ShownFrom => Viewport.Rect.Min - (Content.LocalPosition + Content.Rect.Min);

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot => (ShownFrom - Vector2.Clamp(ShownFrom, ShownFromAt(Vector2.Zero), ShownFromAt(Vector2.One))) * Axes;

    public void StopMovement() => _velocity = _wheelLeft = Vector2.Zero;

    public void RaiseScrolled() => Scrolled?.Invoke(NormalizedPosition);

    /// <summary>
    /// A mainly sideways drag is also taken by a view that scrolls only vertically; an upright or
    /// exactly diagonal one needs Vertical.
    /// </summary>
    public bool WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal || Vertical : Vertical;

    public void OnDragStart(Vector2 position)
    {
        StopMovement();
        // Keeps the gap between content and pointer, measured in the viewport because that stays
        // still while the content moves. A locked axis keeps the content's own coordinate.
        _grab = Content.AnchoredPosition - (Viewport.ToLocal(position) * Axes);
    }

    public void OnDrag(Vector2 position)
    {
        if (_grab is { } grab)
        {
            Content.AnchoredPosition = grab + (Viewport.ToLocal(position) * Axes);
            // Takes back 65% of the excess, so a pull of 100 past the end shows as 35. The line
            // above starts afresh from the grab point, so this does not build up.
            Content.AnchoredPosition += Overshoot * (1 - OverdragGive);
        }
    }

    public void OnDragEnd() => _grab = null;

    public void OnWheel(float notches)
    {
        _velocity = Vector2.Zero;
        // Notches add up until Coast has used them. Horizontal travel applies only when Vertical
        // is off.
        _wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelDistance;
    }

    protected internal override void OnDisable()
    {
        _grab = null;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        if (_grab is null)
        {
            Coast();
        }
        else
        {
            // Smoothing keeps 60% of the old speed each frame, so holding still before release
            // fades the fling: 1000, 600, 360.
            _velocity = Vector2.Lerp(_velocity, (Content.AnchoredPosition - _lastPosition) / Stage.FrameTime, VelocitySmoothing);
        }

        if (Content.AnchoredPosition != _lastPosition || Content.Size != _lastSize)
        {
            (_lastPosition, _lastSize) = (Content.AnchoredPosition, Content.Size);
            RaiseScrolled();
        }
    }

    /// <summary>Content smaller than the viewport rests in its upper-left corner.</summary>
    private Vector2 ShownFromAt(Vector2 normalized)
    {
        var slack = Slack;
        return new(slack.X > 0 ? slack.X * normalized.X : 0, slack.Y > 0 ? slack.Y * normalized.Y : slack.Y);
    }

    private void Coast()
    {
        if (_wheelLeft != Vector2.Zero)
        {
            // Covers 30% of the rest per frame, 66 of 220 and then 46.2 of 154, and finishes in
            // one step once under RestDistance.
            var step = _wheelLeft.Length() < RestDistance ? _wheelLeft : _wheelLeft * WheelEasing;
            _wheelLeft -= step;
            Content.AnchoredPosition += step * Axes;
            // The whole overshoot is removed here, so the wheel stops dead at an end instead of
            // stretching past it.
            Content.AnchoredPosition += Overshoot;
        }

        // The power of the frame time makes the loss per second independent of the frame rate; at
        // 1/60 s about 0.967 of the speed remains.
        _velocity = _velocity.Length() < RestSpeed ? Vector2.Zero : _velocity * MathF.Pow(DecelerationRate, Stage.FrameTime);
        Content.AnchoredPosition += _velocity * Axes * Stage.FrameTime;
        var overshoot = Overshoot;
        if (overshoot != Vector2.Zero)
        {
            _velocity /= 2;
            // Closes a fifth of the gap per frame, 100 to 80 to 64. This also runs at zero speed,
            // so it pulls back content that has shrunk.
            Content.AnchoredPosition += overshoot.Length() < RestDistance ? overshoot : overshoot * SpringBack;
        }
    }
}
