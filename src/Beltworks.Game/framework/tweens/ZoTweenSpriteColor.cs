/*
 * Runs the shared play styles on all channels of a SpriteRenderer's colour. StartColor and
 * EndColor must be set by hand, since Reset captures nothing here.
 */
namespace Beltworks.Game;

/// <summary>Animates the whole colour of the sprite renderer on its node.</summary>
public sealed class ZoTweenSpriteColor : PropertyTweener<Color>
{
    public Color StartColor;
    public Color EndColor;
    public float durtion = 1;

    public float GetAlpha => Target.Color.A;

    protected override (Color Start, Color End) Values => (StartColor, EndColor);

    protected override float Duration => durtion;

    protected override bool KeepsDuration => true;

    private SpriteRenderer Target => field ??= Node.Get<SpriteRenderer>();

    /// <summary>
    /// Checked before each play, so on a node without a renderer the play ends before Target is
    /// used.
    /// </summary>
    protected override bool FindTarget() => Node.TryGet<SpriteRenderer>() is not null;

    protected override void Set(Color value) => Target.Color = value;

    protected override Tween TweenTo(Color value, float seconds, bool isReturnLeg) => Node.Tween(() => Target.Color, Set, value, seconds);
}
