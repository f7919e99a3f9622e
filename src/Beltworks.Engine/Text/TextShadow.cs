namespace Beltworks.Engine;

/// <summary>Draws a shifted copy of its node's text beneath it.</summary>
public class TextShadow : Component, IVertexModifier
{
    public Color EffectColor { get; set; } = Color.Black.WithAlpha(0.5f);

    public Vector2 EffectDistance { get; set; } = new(1, -1);

    public bool UsesGraphicAlpha { get; set; } = true;

    public virtual void ModifyVertices(List<Vertex> stream)
    {
        if (IsRunning)
        {
            CastShadow(stream, 0, stream.Count, EffectDistance);
        }
    }

    /// <summary>Appends a copy of a range, then turns the range itself into the shadow.</summary>
    protected void CastShadow(List<Vertex> stream, int start, int end, Vector2 offset)
    {
        for (var i = start; i < end; i++)
        {
            var vertex = stream[i];
            stream.Add(vertex);
            var alpha = EffectColor.A * (UsesGraphicAlpha ? vertex.Color.A : 1);
            stream[i] = vertex with { Position = vertex.Position + offset, Color = EffectColor.WithAlpha(alpha) };
        }
    }
}
