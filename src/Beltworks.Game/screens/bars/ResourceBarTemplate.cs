/*
 * Builds an empty group named "ResourcesNavigation"; the theme has no effect.
 */
namespace Beltworks.Game;

// PENDING(bars)
public static class ResourceBarTemplate
{
    public static Node Build(Theme theme) => Group("ResourcesNavigation");
}
