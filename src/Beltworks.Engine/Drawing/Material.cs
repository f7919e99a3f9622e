namespace Beltworks.Engine;

/// <summary>A shader with values for its named properties.</summary>
public sealed class Material(Shader shader)
{
    private Dictionary<string, Vector4> _values = [];

    public Shader Shader => shader;

    /// <summary>The picture that a mesh is covered with.</summary>
    public SvgSprite? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>How far a scrolling shader has moved, and when; kept here so that a change of speed makes no jump.</summary>
    internal (float Offset, double Time) Scroll { get; set; }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string property) => _values.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => _values[property] = value;

    public Material Copy() => new(shader) { _values = new(_values), Texture = Texture, TextureScale = TextureScale };
}
