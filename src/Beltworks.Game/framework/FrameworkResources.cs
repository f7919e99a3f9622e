namespace Beltworks.Game;

/// <summary>The templates and shaders that the framework looks up by name.</summary>
internal static class FrameworkResources
{
    public static void Register(Resources resources)
    {
        resources.Register(PanelManager.CanvasPath, PanelManager.BuildCanvas);
    }
}
