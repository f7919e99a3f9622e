/*
 * Builds the leaderboard popup: three tabs, a tip, three lists side by side behind a mask, and two
 * tier windows on top. Changing tabs does not switch pages on and off; UILeaderboardPanel slides
 * Content until the wanted page lies in the masked window. The two tier windows start inactive and
 * differ in name, clip and footer.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UILeaderboardPanel"/>.</summary>
public static class LeaderboardTemplate
{
    private const float PageWidth = 940;
    private const float PageHeight = 1280;

    [Template(UILeaderboardPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UI_LeaderboardPanel_Anim",
            Panel("BackGroup", 992, 1740,
                Group("ToggleGroup",
                    Tab("MyRankToggle", "My Rank", 298),
                    Tab("TopRankToggle", "Top Ranks", 298),
                    Tab("RewardTiersToggle", "Rewards", 298, RedPoint("RedPoint").At(134, 40))).FromTop(0, 196).With(GridLayout.Row(310), new ToggleGroup()),
                Well("TipsBackGroup", 920, 140,
                    Tips("RankTips", "crown", "Your rank follows all that you have earned on this map. It is updated every minute."),
                    Tips("RewardTips", "gift", "Claim each tier as you reach it. What you leave is paid when the event ends.").Parked()).FromTop(0, 340),
                Group("Window",
                    Group("Content",
                        Page("My Rank Scroll View", 0, new UILeaderboardMyRankController()),
                        Page("Top Rank Scroll View", 1, new UILeaderboardTopRankController()),
                        Page("Reward Tiers Scroll View", 2, new UILeaderboardRewardTiersController()))
                    .With(new ZoTweenRectTranPosition { IsStartRun = false, MoveTime = 0.25f, easeStyle = Ease.OutCubic }))
                .Sized(PageWidth, PageHeight).FromBottom(0, (PageHeight / 2) + 28).With(new Mask()),
                Banner(theme, "Leaderboard")),
            Window(theme, "ViewRewardsWindos", "ViewRewardsWindos_Anim", Label("Tips", "Climb to this rank to win them!", TextStyle.Ink(40), 760)),
            Window(theme, "GetRewardsWindos", "LeaderboardGetRewardsWindos_Anim", TextButton("GetRewardButton", Slab.Green, "Claim", 460, 140)),
            Particles("Burst", Bursts.Confetti))
        .With(new UILeaderboardPanel());

    /// <summary>
    /// Both tips take the same spot; the reward tip starts parked, and ShowPage swaps them with the
    /// tabs.
    /// </summary>
    private static Node Tips(string name, string icon, string text) =>
        Group(name, Icon("Icon", icon, 104).At(-385, 0), Paragraph("Text", text, TextStyle.Body.Sized(31), 750, 110).Left().At(-310, 0));

    /// <summary>
    /// A row of 146 and a gap of 14 put rows 160 apart, so ScrollTo moves to 800 for row 5 if the
    /// list is long enough.
    /// </summary>
    private static Node Page<T>(string name, int index, BaseController<T> list)
    {
        (list.defaultCellSize, list.spacing) = (LeaderboardRowTemplates.Height, 14);
        // Pages stand 1000 apart, at x = 0, 1000 and 2000; ShowPage reads this position to know
        // how far to slide.
        return Scroller(name, PageWidth, PageHeight).At(index * (PageWidth + 60), 0).With(list);
    }

    /// <summary>
    /// The root is given its name here because the panel finds the window by it. The banner starts
    /// empty, as TierWindow writes the tier's ranks there on opening.
    /// </summary>
    private static Node Window(Theme theme, string name, string clip, Node footer) =>
        Popup(clip,
            Panel("BackGroup", 880, 850,
                Well("Well", 780, 480, EventRewardCells.Build("Rewards")).At(0, 30),
                footer.At(0, -315),
                Banner(theme, "")))
        .Set(window => window.Name = name)
        .Inactive()
        .With(new TierWindow());
}
