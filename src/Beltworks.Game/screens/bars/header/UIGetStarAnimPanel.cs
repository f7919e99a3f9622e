/*
 * Plays the star's entrance, then after a hold moves and shrinks it towards a given point.
 * PlayStarAnim resets the star and schedules TakeOff, which starts both tweens together. The end
 * of the shrink runs the caller's callback and closes the screen, about two seconds after the
 * start.
 */
namespace Beltworks.Game;

/// <summary>Shows a newly earned star and flies it to its place in the header.</summary>
public sealed class UIGetStarAnimPanel : BaseView
{
    public const string ScreenName = "UIGetStarAnimPanel";
    public const float HoldTime = 1;
    public const float FlightTime = 1;

    private ZoTweenScale _shrink = null!;
    /// <summary>
    /// Read once on creation, before a flight moves the star, so that each play can put it back.
    /// </summary>
    private Vector2 _startPosition;
    private Vector2 AnimEndPos;

    public void PlayStarAnim(float x, float y, Callback? landed)
    {
        AnimEndPos = new(x, y);
        (_shrink.Node.Position, _shrink.Node.LocalScale) = (_startPosition, Vector2.One);
        Node.Get<ClipPlayer>().Restart();
        Node.Find<ParticleEmitter>("Confetti").Play();
        // Set before take-off, so the callback runs first and the screen closes after it.
        _shrink.OnComplete = () =>
        {
            landed?.Invoke();
            Screens.ClosePanel(this);
        };
        Scheduler.Schedule(TakeOff, HoldTime, "ScheduleCloseStarAnimPanel");
    }

    public void MoveStar() => _shrink.Node.TweenPosition(AnimEndPos, FlightTime);

    protected override void OnCreate()
    {
        _shrink = Node.Find<ZoTweenScale>("StarIcon");
        _startPosition = _shrink.Node.Position;
    }

    private void TakeOff()
    {
        MoveStar();
        _shrink.PlayForward();
    }
}
