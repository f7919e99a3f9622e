/*
 * Draws particles whose place, turn, size and fade are computed from the stage time since Play, so
 * only the start time and a count of plays are stored. Draw works out how many lives each particle
 * has been through and hands the fraction to DrawParticle as its age. Randomness comes from Noise
 * by seed, so a particle keeps its path from frame to frame.
 */
using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A burst or stream of sprites. Each particle is a function of time, so nothing is simulated between draws.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const float FadeFrom = 0.65f;
    private const float SlowestShare = 0.45f;

    private double? _startedAt;
    private int _plays;

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => _startedAt is { } start && (style.Loops || Stage.Time - start < style.Lifetime);

    /// <summary>
    /// Particles travel beyond the node's rectangle, so the renderer must not skip them when that
    /// is out of sight.
    /// </summary>
    protected internal override bool StaysInRect => false;

    public void Play()
    {
        _startedAt = Stage.Time;
        _plays++;
    }

    public void Stop() => _startedAt = null;

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        for (var i = 0; IsPlaying && i < style.Count; i++)
        {
            // Looping particles start staggered, and a negative value means not yet born. With 4
            // particles living 2 seconds, particle 1 first appears after 0.5 seconds. A burst
            // starts them all at once.
            var lives = ((Stage.Time - _startedAt!.Value) / style.Lifetime) - (style.Loops ? (double)i / style.Count : 0);
            if (lives >= 0)
            {
                // The seed changes with each play and each life, so a looping particle takes a new
                // path every time it is reborn.
                DrawParticle(painter, i, seed: ((_plays + (int)lives) * style.Count) + i, age: (float)(lives % 1));
            }
        }
    }

    private void DrawParticle(Painter painter, int index, int seed, float age)
    {
        // Gives each particle its own slice of the spread, with noise inside it: of 4 particles,
        // number 1 lies between -0.25 and 0.
        var fan = ((index + Noise.At(seed, 0)) / style.Count) - 0.5f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + (fan * style.Spread)));
        var travel = style.Reach * float.Lerp(SlowestShare, 1, Noise.At(seed, 1)) * Ease.OutCubic.At(age);
        var birth = style.Area * new Vector2(Noise.At(seed, 2) - 0.5f, Noise.At(seed, 3) - 0.5f);
        var color = style.Colors[index % style.Colors.Length];
        // Full until an age of 0.65, then falling evenly to 0; at 0.825 it is 0.5.
        var fade = Math.Clamp((1 - age) / (1 - FadeFrom), 0, 1);
        var half = style.Size / 2;

        painter.Canvas.Save();
        // The canvas measures y downward, so upward travel is subtracted, while a positive fall
        // pulls down ever faster.
        painter.Canvas.Translate(birth.X + (cos * travel), (style.Fall * age * age) - birth.Y - (sin * travel));
        painter.Canvas.RotateDegrees(style.Spin * age * ((2 * Noise.At(seed, 4)) - 1));
        painter.Canvas.Scale(float.Lerp(1, style.EndScale, age));
        Shader.Plain.Draw(painter, style.Sprite, new SKRect(-half, -half, half, half), (color * Color).WithAlpha(color.A * Color.A * fade));
        painter.Canvas.Restore();
    }
}
