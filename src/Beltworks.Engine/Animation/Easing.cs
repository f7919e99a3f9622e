namespace Beltworks.Engine;

/// <summary>The shapes of the eases. Each family is written as its In form; the other two are mirrored from it.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;

    /// <summary>Progress at time t, both from 0 to 1. A number that names no ease is linear.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease is <= Ease.Linear or > Ease.InOutFlash)
        {
            return Math.Clamp(t, 0, 1);
        }

        if (ease == Ease.Flash)
        {
            return Flash(t);
        }

        var form = (ease - (ease > Ease.Flash ? Ease.InFlash : Ease.InSine)) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((BackOvershoot + 1) * t) - BackOvershoot),
        Ease.InBounce => MathF.Pow(t, 1.5f) * MathF.Abs(MathF.Cos((1 - t) * 3.5f * MathF.PI * (1.5f - (t / 2)) / 1.5f)),
        _ => Flash(t * t),
    };

    /// <summary>There, back and there again.</summary>
    private static float Flash(float t) => 1 - MathF.Abs((3 * t % 2) - 1);
}
