/*
 * Builds the node trees for the upgrades screen and for one upgrade row. The screen's code finds
 * its parts by path, so node names here have to match the constants in UIUpgradesPanel, such as
 * BackGroup/BayAllPanel. The heights are shared too: Build places the extras with them, and
 * CheckInBuyAllAndFiexd moves the top of the lists by the same amounts.
 */
using static Beltworks.Game.PurchaseParts;

namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIUpgradesPanel"/> and of an upgrade's row.</summary>
public static class UpgradesTemplate
{
    public const string RowName = "Item/UpgradesItem/UIUpgradesItem";

    // From the top of the sheet to below the tabs, and the room that each extra takes under them.
    public const float TabsBottom = 260;
    public const float FixedItemHeight = 235;
    public const float BuyAllHeight = 136;

    private const float TabWidth = 300;
    /// <summary>
    /// A tab shifted this far from the middle ends half a TabWidth further out, at RowWidth / 2, so
    /// the outer tabs line up with the edges of the rows.
    /// </summary>
    private const float TabStep = (RowWidth - TabWidth) / 2;
    /// <summary>
    /// Taken off each extra's height but not off its slot: the item is 235 - 14 = 221 high in a
    /// slot of 235, and buy-all 122 in 136.
    /// </summary>
    private const float ExtraGap = 14;
    private const string SoldOut = "Every upgrade is yours!";

    /// <summary>
    /// The toggles must stand in the order of UpgradeTab, since the screen indexes them by it. The
    /// extras are placed by their slots' middles, at 260 + 117.5 = 377.5 and 260 + 235 + 68 = 563,
    /// whether or not they are shown.
    /// </summary>
    [Template(UIUpgradesPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        TabPopup("UIUpgradesPanel_ani",
            Sheet("BackGroup",
                Group("ToggleGroup",
                    ListTab("ManagersToggle", "MenuBut_4").At(-TabStep, 0),
                    ListTab("UpgradesToggle", "Upgrades"),
                    ListTab("AngelUpgradesToggle", "StockUpgrades").At(TabStep, 0)).FromTop(0, 194).With(new ToggleGroup()),
                FixedItem().FromTop(0, TabsBottom + (FixedItemHeight / 2)),
                BuyAll().FromTop(0, TabsBottom + FixedItemHeight + (BuyAllHeight / 2)),
                Layer("Lists", Pages()).Fill(Margin, TabsBottom, Margin, ListBottom).With(new Mask()),
                Wallet(),
                Banner(theme, "Upgrades")),
            Blocker("NotClickMask").Inactive())
        .With(new UIUpgradesPanel());

    /// <summary>
    /// UpgradeList names this template for its rows, so the money and angel lists share it.
    /// </summary>
    [Template(RowName)]
    public static Node BuildRow(Theme theme) =>
        Row(
            Plate("UpgradesIconBackGroup", Slab.Disc, 144, 144, Picture("UpgradesIcon", null, 104, 104)).At(PictureX - 6, 6),
            Icon("Arrow", "upgrade", 60).At(PictureX + 50, -40),
            RowTitle().At(TextX + 6, 36),
            PriceLabel().At(TextX + 6, -24),
            BuyButton("Buy", Slab.Green).Holding(
                Group("ADSIcon",
                    Icon("Icon", "video", 72).At(-48, 5),
                    Label("Text", Localize("Free"), TextStyle.White(36), 96).At(40, 5))))
        .With(new UIUpgradesItem());

    private static Node ListTab(string name, string captionKey) =>
        Tab(name, Localize(captionKey), TabWidth, RedPoint("RedPoint").Anchored(1, 1).At(-12, -8).Parked());

    /// <summary>
    /// Page n stands at n * ListWidth, in the order of UpgradeTab, and Select moves Content by the
    /// same distance the other way. The mask on Lists cuts off the neighbours.
    /// </summary>
    private static Node Pages() =>
        Layer("Content",
            ManagersTemplate.ManagerList("Managers Scroll View"),
            List("Upgrades Scroll View", new UIUpgradesController(), SoldOut).At(ListWidth, 0),
            List("AngelUpgrades Scroll View", new UIAngelUpgradesController(), SoldOut).At(2 * ListWidth, 0));

    /// <summary>
    /// Factor and price come from the constants that FixedItemBuyOnClick uses, so the label and the
    /// charge stay equal.
    /// </summary>
    private static Node FixedItem() =>
        Plate("UIUpgradesItem", Slab.Plum, RowWidth, FixedItemHeight - ExtraGap,
            Hero("Picture", "income-boost-big", 170).At(PictureX + 20, 6),
            Label("ExplainTitle", $"All Profits x{UIUpgradesPanel.FixedItemFactor}", TextStyle.White(52), 440).Left().At(TextX + 40, 36),
            Label("ExplainContent", "Kept through every reset", TextStyle.White(32), 440).Left().At(TextX + 40, -26),
            GoldButton("BuyButton", Localize("Buy"), UIUpgradesPanel.FixedItemPrice, 204, 160).At(ButtonX, 4));

    private static Node BuyAll() =>
        Well("BayAllPanel", RowWidth, BuyAllHeight - ExtraGap,
            Icon("Icon", "upgrade", 84).At(PictureX - 6, 0),
            Label("Text", "Everything you can afford", TextStyle.Body, 450).Left().At(TextX - 30, 0),
            TextButton("BuyButton", Slab.Blue, "Buy All", 260, 100).At(ButtonX - 28, 0));
}
