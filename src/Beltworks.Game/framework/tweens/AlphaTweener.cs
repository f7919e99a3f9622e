/*
 * Supplies PropertyTweener with two alphas, a duration and access to the graphic's colour, leaving
 * the styles of play to that base. The graphic is looked up on first use and kept; while none is
 * found, each use looks again.
 */
namespace Beltworks.Game;

/// <summary>Animates only the alpha channel of one kind of graphic on its node.</summary>
public abstract class AlphaTweener<TGraphic> : PropertyTweener<float>
    where TGraphic : Graphic
{
    public float StartAlpha;
    public float EndAlpha;
    public float durtion = 1;

    public float GetAlpha => Node.Get<TGraphic>().Color.A;

    protected TGraphic? Target => field ??= Node.TryGet<TGraphic>();

    protected override (float Start, float End) Values => (StartAlpha, EndAlpha);

    protected override float Duration => durtion;

    /// <summary>
    /// A running loop keeps its first duration, so a new durtion counts from the next play.
    /// </summary>
    protected override bool KeepsDuration => true;

    protected override bool FindTarget() => Target is not null;

    protected override void Set(float value) => Target!.Color = Target.Color.WithAlpha(value);

    protected override Tween TweenTo(float value, float seconds, bool isReturnLeg) =>
        Node.TweenAlpha(() => Target!.Color, color => Target!.Color = color, value, seconds);

    protected override void StartValue()
    {
        if (Target is not null)
        {
            // Both ends take the present alpha, so one must be edited before a play shows any
            // change.
            StartAlpha = EndAlpha = GetAlpha;
        }
    }
}
