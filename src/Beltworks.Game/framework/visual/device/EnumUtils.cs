namespace Beltworks.Game;

/// <summary>The packs of textures.</summary>
public enum TexturePackPath
{
    UIMain,
    BallGroup,
    WorldCarTexGroup,
}

/// <summary>Names the resource folder of each pack of textures.</summary>
public static class EnumUtils
{
    public static string GetTexturePackPath(TexturePackPath value) => value switch
    {
        TexturePackPath.UIMain => "TexturesOnLoad/UIMianTexture",
        TexturePackPath.BallGroup => "TexturesOnLoad/BallImageGroup",
        TexturePackPath.WorldCarTexGroup => "TexturesOnLoad/WorldCarTexGroup",
        _ => "",
    };
}
