namespace Beltworks.Game;

// PENDING(challenges)
public static class ChallengeBannerTemplate
{
    public static Node Build(Theme theme) => Group("ChallengeNavigation");
}
