/*
 * Builds the rows of the leaderboard's lists and the reward cell. The rank and tier rows share the
 * frame made by Row, and their behaviours find the parts by name under BackGroup. Texts that
 * depend on a record start empty and pictures start without a sprite, because UpdateContent fills
 * them in.
 */
namespace Beltworks.Game;

/// <summary>The templates of the leaderboard's rows.</summary>
public static class LeaderboardRowTemplates
{
    public const string RankRow = "Item/LeaderboardItem/UI_Leaderboard_RankItem";
    public const string TierRow = "Item/LeaderboardItem/UI_Leaderboard_RewardTiersItem";
    public const string RewardCell = "Item/LeaderboardItem/ViewRewardsWindosItem/ViewRewardsWindosItem";
    /// <summary>
    /// LeaderboardTemplate gives this to the lists as their cell size, and ScrollTo multiplies by
    /// it, so the drawn rows and the scrolling stay in step.
    /// </summary>
    public const float Height = 146;

    private const float Width = 920;

    public static Slab PlayerCard { get; } = Slab.Raised(Palette.Sunbeam, Palette.Amber);

    [Template(RankRow)]
    public static Node BuildRank(Theme theme) =>
        Row(new UILeaderboardRankItem(),
            PlaceBadge.Build("RankBackGroup").At(-374, 6),
            Picture("UserIcon", null, 100, 100).At(-244, 6),
            Label("UserNameText", "", TextStyle.Ink(32), 350).Left().At(-182, 6),
            Plate("LifetimeMoney", Slab.Groove, 262, 72, Label("LifetimeMoneyText", "", TextStyle.White(36).Colored(Palette.Lime), 226)).At(310, 6),
            Plate("You", Slab.Outlined(Palette.Red, Slab.Round), 90, 42, Label("Text", "You", TextStyle.White(26), 76)).At(-244, -42));

    /// <summary>
    /// The badge is the one used for ranks; a tier passes its id plus one as the place.
    /// </summary>
    [Template(TierRow)]
    public static Node BuildTier(Theme theme) =>
        Row(new UILeaderboardRewardTiersItem(),
            PlaceBadge.Build("TierBackGroup").At(-374, 6),
            Label("Caption", "Rank", TextStyle.Body.Sized(26), 200).Left().At(-285, 34),
            Label("RewardNeedRankText", "", TextStyle.Ink(38), 220).Left().At(-285, -10),
            Picture("RewardIcon", null, 96, 96).At(-10, 6),
            Label("RewardText", "", TextStyle.Ink(38), 116).Left().At(44, 6),
            TextButton("ViewRewardsButton", Slab.Blue, "", 276, 96).At(304, 6));

    [Template(RewardCell)]
    public static Node BuildRewardCell(Theme theme) =>
        Card(RewardCell, 224, 208,
            Picture("RewardIcon", null, 124, 124).At(0, 32),
            Label("RewardCount", "", TextStyle.Ink(42), 190).At(0, -56))
        .With(new UILeaderboardPanelViewRewardsWindosItem());

    /// <summary>
    /// The behaviour sits on the outer node and the card is its child, which is why lookups in the
    /// row items begin with BackGroup.
    /// </summary>
    private static Node Row(Component behaviour, params IEnumerable<Node> parts) =>
        Group("Row", Card("BackGroup", Width, Height, parts)).Sized(Width, Height).With(behaviour);
}
