/*
 * Builds a childless group that carries the user info component.
 */
namespace Beltworks.Game;

// PENDING(bars)
public static class UserInfoTemplate
{
    public static Node Build(Theme theme) => Group("UserInfoNavigation").With(new UIUserInfoNavigation());
}
