namespace Beltworks.Game;

/// <summary>The guide's spotlight: it shrinks onto the target, lets taps through only there, and runs the step when it is pressed.</summary>
public sealed class CircleGuidanceController : Component, IHitFilter
{
    public const string CenterProperty = "_Center";
    public const string RadiusProperty = "_Slider";

    /// <summary>For this long after a step appears, every tap is blocked and ignored.</summary>
    public const float waitCD = 0.6f;

    private const float _shrinkTime = 0.2f;

    private Material _material = null!;
    private Callback? hasClick;
    private float ClickCD;
    private float _currentRadius;
    private float _shrinkVelocity;

    public Image? targetImage { get; private set; }

    /// <summary>True while no step is armed.</summary>
    public bool IsTouch { get; private set; } = true;

    /// <summary>Whether the last tap tested lay outside the target.</summary>
    public bool IsonTargetImage { get; private set; }

    /// <summary>Whether a press would count now.</summary>
    public bool IsReady => !IsTouch && ClickCD >= waitCD;

    /// <summary>Whether there is a target in view. Without one a press anywhere ends the step, so that it can never be stuck.</summary>
    public bool HasTarget => targetImage is { IsDestroyed: false, Node: { IsShown: true } target } && Canvas.View.Contains(WorldToCanvasPos(target.WorldCenter));

    /// <summary>The middle of the target, in canvas units.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>The radius that the spotlight shrinks to.</summary>
    public float Radius { get; private set; }

    public void ArmDialogue(Callback? nextStep) => (hasClick, targetImage, IsTouch, ClickCD) = (nextStep, null, false, 0);

    public void ArmPointer(Image? target, Callback? nextStep)
    {
        hasClick = nextStep;
        InitTargetSize(target);
    }

    /// <summary>Arms the step and opens the spotlight wide enough to show the whole screen.</summary>
    public void InitTargetSize(Image? target)
    {
        (targetImage, IsTouch, ClickCD, _shrinkVelocity) = (target, false, 0, 0);
        FollowTarget();
        _currentRadius = (Vector2.Abs(Center) + Canvas.View.Max).Length();
        _material.SetFloat(RadiusProperty, _currentRadius);
    }

    /// <summary>True when the mask keeps a tap from the control beneath.</summary>
    public bool IsRaycastLocationValid(Vector2 world)
    {
        IsonTargetImage = !(IsReady && HasTarget && targetImage!.Node.ContainsWorldPoint(world));
        return IsonTargetImage;
    }

    public Vector2 WorldToCanvasPos(Vector2 world) => Node.ToLocal(world);

    bool IHitFilter.CatchesPoint(Vector2 world) => IsRaycastLocationValid(world);

    protected override void OnCreate() => _material = Node.Get<Image>().Material!;

    protected override void OnUpdate()
    {
        if (IsTouch)
        {
            return;
        }

        FollowTarget();
        Shrink();
        if (Stage.Pointer.WentDown && IsReady)
        {
            HandlePress();
        }

        var wasReady = IsReady;
        ClickCD += Stage.DeltaTime;
        if (IsReady && !wasReady)
        {
            LogWhereToTap();
        }
    }

    /// <summary>Tells the log where the step waits, which is how a script can play the guides in a real window.</summary>
    private void LogWhereToTap() =>
        Log.Info(HasTarget ? FormattableString.Invariant($"Guide waits for a tap at {Center.X:0} {Center.Y:0}") : "Guide waits for a tap anywhere");

    private void HandlePress()
    {
        // The test reaches this mask only when no screen above it takes the press.
        IsonTargetImage = true;
        var hit = HitTest.At(Stage, Stage.Pointer.Position);
        var isOnTarget = !IsonTargetImage;
        if (!isOnTarget && (HasTarget || hit?.IsWithin(Node) != true))
        {
            return;
        }

        IsTouch = true;
        (hasClick ?? Controller.CloseGuide)();

        // Steps count on the tap reaching the control beneath, so letting go elsewhere must not call it off.
        Stage.Pointer.FinishPress(mayClick: isOnTarget);
    }

    private void FollowTarget()
    {
        Radius = 0;
        if (HasTarget)
        {
            var target = targetImage!.Node;
            Center = WorldToCanvasPos(target.WorldCenter);
            Radius = (target.Size * target.WorldScale / Node.WorldScale).Length() / 2;
            _material.SetVector(CenterProperty, new Vector4(Center, 0, 0));
        }
    }

    /// <summary>A critically damped spring.</summary>
    private void Shrink()
    {
        const float Stiffness = 2 / _shrinkTime;
        var gap = _currentRadius - Radius;
        var drift = (_shrinkVelocity + (Stiffness * gap)) * Stage.DeltaTime;
        var decay = MathF.Exp(-Stiffness * Stage.DeltaTime);
        _shrinkVelocity = (_shrinkVelocity - (Stiffness * drift)) * decay;
        _currentRadius = Radius + ((gap + drift) * decay);
        _material.SetFloat(RadiusProperty, _currentRadius);
    }
}
