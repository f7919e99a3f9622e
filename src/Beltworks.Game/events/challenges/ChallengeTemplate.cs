/*
 * Lays out the challenges screen: a Tasks layer with two goal cards above two chests, a daily
 * bonus page, and a pair of tabs with a red point each. The reward pop-up is built beside the main
 * panel and not inside it, so it does not depend on which page is showing.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIChallengePanel"/>.</summary>
public static class ChallengeTemplate
{
    private const float TabWidth = 450;

    [Template(UIChallengePanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UI_ChallengePanel_Anim",
            Panel("BackGroup", 1000, 1560,
                Layer("Tasks",
                    GoalCardTemplate.Challenge().FromTop(0, 474),
                    GoalCardTemplate.Daily().FromTop(0, 862),
                    ChestTemplate.Medal().FromTop(-240, 1287),
                    ChestTemplate.Time().FromTop(240, 1287)),
                DailyBonusTemplate.Page().Parked(),
                Group("ToggleGroup",
                    Tab("TasksToggle", "Tasks", TabWidth, Notice("TaskRedPoint")).At(-240, 0),
                    Tab("DailyChallengeToggle", "Daily Bonus", TabWidth, Notice("DailyBonusRedPoint")).At(240, 0))
                    .With(new ToggleGroup()).FromTop(0, 198),
                Banner(theme, Localize("Challenge"))),
            RewardPopupTemplate.Build())
        .With(new UIChallengePanel());

    /// <summary>
    /// Measured from the middle of the tab: 450 / 2 - 12 puts the point at 213, just inside the
    /// right edge.
    /// </summary>
    private static Node Notice(string name) => RedPoint(name).At((TabWidth / 2) - 12, 42).Parked();
}
