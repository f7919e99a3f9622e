namespace Beltworks.Game;

/// <summary>Outlines the text on its node with eight shifted copies of its letters.</summary>
public sealed class BetterOutline : TextShadow
{
    /// <summary>A shader that decorates by the second texture coordinate, which the outline must not carry.</summary>
    public const string FancyShaderName = "Text Effects/Fancy Text";

    private const float Diagonal = 0.707f;

    private static readonly Vector2[] Directions =
    [
        new(-Diagonal, -Diagonal), new(-Diagonal, Diagonal), new(Diagonal, -Diagonal), new(Diagonal, Diagonal),
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
    ];

    private Text _CurrText = null!;

    public override void ModifyVertices(List<Vertex> stream)
    {
        if (!IsRunning || _CurrText.Color.A <= 0)
        {
            return;
        }

        var count = stream.Count;
        foreach (var direction in Directions)
        {
            CastShadow(stream, stream.Count - count, stream.Count, direction * EffectDistance);
        }

        if (_CurrText.Material?.Shader.Name == FancyShaderName)
        {
            for (var i = 0; i < stream.Count - count; i++)
            {
                stream[i] = stream[i] with { Uv1 = Vector2.Zero };
            }
        }
    }

    protected override void OnCreate() => _CurrText = Node.Get<Text>();
}
