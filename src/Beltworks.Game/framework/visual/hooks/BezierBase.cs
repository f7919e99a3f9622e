namespace CommonWorkFlow;

/// <summary>Flies its node along an arc to a target.</summary>
public sealed partial class BezierBase : Component
{
    private const int ArcSide = 90;
    private const float ArrivalDistanceSquared = 1e-10f;

    public int jumpHeight;

    /// <summary>Changing it during a flight bends the rest of the flight towards it.</summary>
    public Vector3 mTargetPoint;

    private Bezier3 mBezier3;
    private Vector3 objectPosition;
    private float mPassedTime;
    private float mTotalTime;

    /// <summary>Runs when a flight ends.</summary>
    public Callback? callback { get; set; }

    /// <summary>Units per second.</summary>
    public float MoveSpeed { get; set; } = 1;

    public bool BezierOver { get; private set; } = true;

    public Vector3 LogicPosition
    {
        get => objectPosition;
        set => (objectPosition, Node.LocalPosition, Node.Z) = (value, new(value.X, value.Y), value.Z);
    }

    public void InitEmit(Vector3 startPosition, Vector3 totalTarget, Callback? callback) =>
        InitEmit(startPosition, totalTarget, callback, Vector3.Distance(startPosition, totalTarget) / MoveSpeed);

    /// <summary>Starts a flight of <paramref name="UnitSpeed"/> seconds.</summary>
    public void InitEmit(Vector3 startPosition, Vector3 totalTarget, Callback? callback, float UnitSpeed)
    {
        this.callback = callback;
        mTargetPoint = totalTarget;
        LogicPosition = startPosition;
        mTotalTime = UnitSpeed;
        mBezier3 = new(startPosition, CaculateTopPoint(startPosition, totalTarget, jumpHeight, ArcSide), totalTarget);
        BezierOver = false;
    }

    public void ResetPosition() => objectPosition = mTargetPoint = Vector3.Zero;

    public void MoveLerp(float ratio)
    {
        LogicPosition = Bezier3At(mBezier3 with { c = mTargetPoint }, ratio);
        if (Vector3.DistanceSquared(objectPosition, mTargetPoint) >= ArrivalDistanceSquared)
        {
            return;
        }

        // The flight is over before the callback runs, so that the callback can start the next one.
        (BezierOver, mPassedTime) = (true, 0);
        if (callback is not null)
        {
            ResetPosition();
            callback();
        }
    }

    protected override void OnUpdate()
    {
        if (!BezierOver)
        {
            mPassedTime += Stage.DeltaTime;
            MoveLerp(mPassedTime < mTotalTime ? mPassedTime / mTotalTime : 1);
        }
    }
}
