namespace Beltworks.Engine;

/// <summary>How an emitter's particles look and move, in its node's units.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    public int Count { get; init; } = 12;

    public float Lifetime { get; init; } = 0.6f;

    public float Size { get; init; } = 48;

    /// <summary>The size at the end of a particle's life, as a share of the size at its birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>How far the fastest particle travels, slowing as it goes.</summary>
    public float Reach { get; init; } = 160;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far a particle has fallen at the end of its life.</summary>
    public float Fall { get; init; }

    /// <summary>The most degrees that a particle turns in its life.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Tints, handed out in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A steady stream until stopped, instead of one burst.</summary>
    public bool Loops { get; init; }
}
