/*
 * Builds the node tree of the daily bonus tab and of its day cells. Page lays out a hint, a wait
 * sign, an empty grid and the wide seventh day, and DailyBonusPage later fills the grid with
 * copies of Cell. Both kinds of cell come from Day, so one UIDailyBonusItem can drive either. The
 * components find their parts by node name, so a name changed here must change there too.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="DailyBonusPage"/> and its cells.</summary>
public static class DailyBonusTemplate
{
    public const string CellName = "Item/DailyBonusItem/DailyBonusItem";

    /// <summary>
    /// The grid adds 20 to this, so its rows are 396 apart; its columns of 317 likewise leave 21
    /// beside cards 296 wide.
    /// </summary>
    private const float CellHeight = 376;
    /// <summary>
    /// Shared by the hint and the wait sign, because ShowWaitSign shows one and hides the other.
    /// </summary>
    private const float HintDown = 304;

    public static Node Page() =>
        Layer("Daily Bonus",
            Label("Hint", "Come back every day for a new gift!", TextStyle.Body.Sized(38), 900).FromTop(0, HintDown),
            Plate("CheckNetWorkMask", Slab.Groove, 520, 60,
                ChestTemplate.Spinner("Image").At(-210, 0),
                Label("Text", "Checking the date...", TextStyle.White(32), 400).At(24, 0)).FromTop(0, HintDown),
            Group("LayerOut").With(new GridLayout { Cell = new(317, CellHeight + 20), Columns = 3 }).FromTop(0, 740),
            SeventhDay().FromTop(0, 1334))
        .With(new DailyBonusPage());

    [Template(CellName)]
    public static Node Cell(Theme theme) => Day("DailyBonusItem", 296, theme.Banner, slots: 1);

    /// <summary>
    /// Built in place under the name that DailyBonusPage looks up for day 6.
    /// </summary>
    private static Node SeventhDay() =>
        Day("FiexDailyBonusItem", 930, Slab.Plum, slots: 2,
            Icon("LeftGift", "gift", 170).At(-340, -30).Rotated(10),
            Icon("RightGift", "gift", 170).At(340, -30).Rotated(-10));

    private static Node Day(string name, float width, Slab header, int slots, params IEnumerable<Node?> trimmings) =>
        ReadyLook.Build(name, width, CellHeight,
            waiting: [Card("Plate", width, CellHeight, Icon("Glow", "glow", 280).Tinted(Palette.Sand).At(0, -10))],
            ready:
            [
                Plate("Plate", Slab.Amber, width, CellHeight),
                Rays("Rays", 290, Color.White).At(0, 10),
                Particles("Twinkle", Bursts.Twinkle(width - 60, 200)),
                Plate("CanGetRewardIcon", Slab.Green, 220, 70, Label("Text", "Claim!", TextStyle.White(36), 190).At(0, 4)).FromBottom(0, 38).Playing(Clips.Pulse()),
            ],
            trimmings)
        .Holding(
            RewardSlots.Build(slots, iconSize: 150, pitch: 230).At(0, -10),
            Plate("Header", header, width, 80, Label("DailyBonusTlite", "", TextStyle.White(40), 250).At(0, 4)).FromTop(0, 40),
            Plate("CompleteMask", new Slab(Palette.Sand.WithAlpha(0.65f)), width, CellHeight, Icon("Check", "check", 150).At(0, 10)).Inactive())
        .With(new UIDailyBonusItem());
}
