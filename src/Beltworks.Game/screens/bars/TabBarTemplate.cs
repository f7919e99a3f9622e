/*
 * Builds the wall-coloured strip along the canvas bottom and attaches its view.
 */
namespace Beltworks.Game;

// PENDING(bars)
public static class TabBarTemplate
{
    [Template("MenuNavigation")] public static Node Build(Theme theme) => Wash("MenuNavigation", theme.Wall).Fill(0, Canvas.Height - Frame.TabBarHeight, 0, 0).With(new UIMenuNavigation());
}
