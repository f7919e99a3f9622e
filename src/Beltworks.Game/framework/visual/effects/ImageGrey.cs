/*
 * Builds one material per shader on first use and assigns that same instance to each graphic it
 * greys. Images and sprites share one grey material and texts another, while outlined text is
 * reached through its mTextOutline component.
 */
namespace Beltworks.Game;

/// <summary>Greys a graphic by giving it a shared material. Clearing the graphic's material restores it.</summary>
public static class ImageGrey
{
    public const string ImageShaderName = "Sprites/ImageGrey";
    public const string TextShaderName = "Sprites/TextGrey";
    public const string OutlineShaderName = "mTextPro/mTextOutline";

    private static Material? _mat;
    private static Material? _texMat;
    private static Material? _mtextOutlineMat;

    public static Shader TextOutlineShader => Host.Resources.Get<Shader>(OutlineShaderName);

    /// <summary>
    /// This is the normal look of outlined text, which mTextOutline puts back to undo the grey.
    /// </summary>
    public static Material MtextOutlineMat => _mtextOutlineMat ??= new(TextOutlineShader);

    public static Material GetMaterial() => _mat ??= new(Host.Resources.Get<Shader>(ImageShaderName));

    public static Material GetTextMaterial() => _texMat ??= new(Host.Resources.Get<Shader>(TextShaderName));

    public static void OnImageGrey(Image image) => OnRendererGrey(image);

    public static void OnSpriteGrey(SpriteRenderer sprite) => OnRendererGrey(sprite);

    public static void OnRendererGrey(Graphic renderer) => renderer.Material = GetMaterial();

    public static void OnTextGrey(Text text) => text.Material = GetTextMaterial();

    /// <summary>
    /// The outline component holds the text, so the material goes through it; its
    /// ResetTextOutlineMAt brings the outline back.
    /// </summary>
    public static void OnTextOutlineGrey(mTextOutline outline) => outline.SetTextMat(GetTextMaterial());

    /// <summary>The shared materials cannot be replaced, so this has no effect.</summary>
    public static void SetMaterial(Material material) { }

    /// <summary>
    /// Forgets the instances, so the next use builds new ones; graphics already greyed keep the
    /// old.
    /// </summary>
    internal static void Reset() => _mat = _texMat = _mtextOutlineMat = null;
}
