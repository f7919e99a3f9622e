/*
 * Checks the quest list, with one row per list of milestones, and the quest view that a row opens.
 * The tests open the screens by tapping or through the controller, then read texts and masks from
 * whichever screen is on top. Row, Cells, Texts and Tally search that top screen, so they must be
 * called while the wanted screen is open.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Browsing the quest list and the quest view.</summary>
public sealed class QuestScreenTests
{
    [Fact]
    public void RowsShowTheNextMilestoneOrThatAllAreReached()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.RaiseLine(2, m_QuestData[3].m_LineQuestData[^1].m_UnLockLevel);
        OpenQuests(game);

        Assert.Equal(("0 → 10", "Profits x2"), Texts(Row(game, 0)!));
        Assert.Equal(("142 → 150", "Speed x2"), Texts(Row(game, 1)!));
        Assert.Equal((GetUnitLanguageStr("Unlock_all_0"), GetUnitLanguageStr("Unlock_all_1")), Texts(Row(game, 3)!));
        var milestones = m_QuestData.SelectMany(list => list.m_LineQuestData).ToList();
        Assert.Equal($"{milestones.Count(milestone => milestone.m_IsUnLock)}/{milestones.Count}", Tally(game));
    }

    [Theory]
    [InlineData(1, "Mugs", 5)]
    [InlineData(10, "Locomotives", 0)]
    public void ARowOpensItsMilestonesAndClosingLeadsBack(int id, string title, int reached)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        OpenQuests(game);
        // The row is looked up again during the scroll, because a row far down the list, such as
        // 10, may not exist yet.
        game.Tap(game.ScrollTo(game.Top.Find(QuestTemplate.List), () => Row(game, id)?.Find("CheckViewButton")));
        game.Settle();

        Assert.Equal(title, game.TextAt("UI_QuestViewPanel/BackGroup/Banner/BannerText"));
        Assert.Equal($"{reached}/{m_QuestData[id].m_LineQuestData.Count}", Tally(game));
        // A cell without its mask is a reached milestone, so the count must match the tally.
        Assert.Equal(reached, Cells(game).Count(cell => !cell.Find("Mask").IsShown));

        game.Tap("UI_QuestViewPanel/BackGroup/Banner/CloseButton");
        // Closing the view must lead back to the list with the same row still in reach, not to its
        // top.
        Assert.True(game.CanTap(Row(game, id)!.Find("CheckViewButton")));
        game.Tap("UI_QuestPanel/BackGroup/Banner/CloseButton");
        Assert.True(game.CanTap(game.ChallengeBanner));
    }

    [Fact]
    public void AShortPageHidesItsSpareCells()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var pages = m_QuestViewData[1].m_QuestData;
        // Two pages remain, and the second loses two of its four entries, so 4 + 2 = 6 cells may
        // be shown.
        pages.RemoveRange(2, pages.Count - 2);
        pages[1].m_LineQuestData.RemoveRange(2, 2);
        game.Controller.OpenQuestViewPanel(1);
        game.Settle();
        Assert.Equal(6, Cells(game).Count());
    }

    private static void OpenQuests(HeadlessGame game)
    {
        game.Wait(1);
        game.TapBoost(BoostId.Quests);
    }

    /// <summary>
    /// Returns null while the list has made no row for this id, and throws if two rows carry the
    /// same one.
    /// </summary>
    private static Node? Row(HeadlessGame game, int id) => game.Top.All<UIQuestItem>().SingleOrDefault(row => row.dataIndex == id)?.Node.Find("BackGroup");

    /// <summary>
    /// Spare cells still exist on a short page but have their BackGroup hidden, so they are
    /// filtered out.
    /// </summary>
    private static IEnumerable<Node> Cells(HeadlessGame game) => game.Top.All<UIViewItem>().Select(cell => cell.Node.Find("BackGroup")).Where(cell => cell.IsShown);

    private static (string, string) Texts(Node row) => (row.Find<Text>("ItemQuestText").Value, row.Find<Text>("Reward/ItemQuestRewardText").Value);

    private static string Tally(HeadlessGame game) => game.Top.Find<Text>($"{QuestTemplate.Tally}/SliderText").Value;
}
