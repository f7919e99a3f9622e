/*
 * Builds the career popup, with six counter cards in two columns above an empty grid for the star
 * tiers. The tier is a template of its own, which UICareerPanel instantiates into "LayerOut" once
 * per star. The components find their nodes by the names given here, so a name, odd spelling
 * included, can change only together with its lookup.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UICareerPanel"/> and its star tiers.</summary>
public static class CareerTemplate
{
    /// <summary>
    /// Both the registration below and the panel's call to Templates.Item use this key.
    /// </summary>
    public const string TierName = "Item/ExCareerItem/ExItem";
    private const float CellWidth = 448;
    private const float Gap = 16;
    private const float CounterHeight = 140;
    private const float TierHeight = 112;

    [Template(UICareerPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UI_CareerPanel_ani",
            Panel("Title", 980, 1420,
                Group("Counters",
                    Counter("CashonHandItem", "money", "Cash on hand"),
                    Counter("LifetimeEarningsItem", "chart", "Lifetime earnings"),
                    Counter("LifetimeAngelsEarnedItem", "angel", "Angels earned"),
                    Counter("LifetimeAngelsSacrificesItem", "upgrade", "Angels spent"),
                    Counter("TotalCllaimsItem", "factory", "Claims made"),
                    Counter("TotalUnlocksItem", "flag", "Milestones reached"))
                .With(TwoColumns(CounterHeight)).FromTop(0, 144),
                Label("ExTlite", "Career Stars", TextStyle.Heading, 880).FromTop(0, 660),
                Label("ExHint", "Reach these lifetime earnings to win each star", TextStyle.Body.Sized(30), 880).FromTop(0, 714),
                Group("LayerOut").With(TwoColumns(TierHeight)).FromTop(0, 750),
                Banner(theme, "Career")))
        .With(new UICareerPanel());

    /// <summary>
    /// The check mark is built visible and the texts empty; the panel sets all of them as soon as
    /// it has instantiated a tier.
    /// </summary>
    [Template(TierName)]
    public static Node Tier(Theme theme) =>
        Well("ExItem", CellWidth, TierHeight,
            Icon("Star", "star", 92).At(-162, 5),
            Label("StarCount", "", TextStyle.White(32), 56).At(-162, 0),
            Label("QuestText", "", TextStyle.Ink(42), 230).Left().At(-100, 4),
            Icon("CompleteIcon", "check", 64).Anchored(1, 0.5f).At(-56, 4))
        .With(new UICareerExItem());

    private static Node Counter(string name, string icon, string title) =>
        Card(name, CellWidth, CounterHeight,
            Icon("Icon", icon, 88).At(-162, 6),
            Label("Tlite", title, TextStyle.Body.Sized(29), 310).Left().At(-100, 32),
            Label("Content", "", TextStyle.Ink(46), 310).Left().At(-100, -14))
        .With(new UICareerItem());

    /// <summary>
    /// The gap is part of the cell: 448 + 16 makes 464, so two columns take 928 of the panel's 980.
    /// Three counter rows of 156 from 144 end at 612, clear of the heading at 660.
    /// </summary>
    private static GridLayout TwoColumns(float height) => new() { Cell = new(CellWidth + Gap, height + Gap), Columns = 2, Alignment = new(0.5f, 1) };
}
