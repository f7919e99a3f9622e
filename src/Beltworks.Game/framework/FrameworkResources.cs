/*
 * Registers the canvas template under PanelManager's path and each shader under its own Name, so
 * that key and shader name cannot differ. A shader added to the array needs no further step here.
 */
namespace Beltworks.Game;

/// <summary>The templates and shaders that the framework looks up by name.</summary>
internal static class FrameworkResources
{
    private const float TextOutlineWidth = 4;

    public static void Register(Resources resources)
    {
        resources.Register(PanelManager.CanvasPath, PanelManager.BuildCanvas);
        Shader[] shaders =
        [
            new GreyShader(ImageGrey.ImageShaderName),
            new GreyShader(ImageGrey.TextShaderName),
            new(ImageGrey.OutlineShaderName) { TextOutline = TextOutlineWidth },
            new(BetterOutline.FancyShaderName),
        ];
        foreach (var shader in shaders)
        {
            resources.Register(shader.Name, shader);
        }
    }
}
