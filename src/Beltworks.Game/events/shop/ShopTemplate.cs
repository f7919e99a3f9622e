/*
 * Builds the shop screen and the card of a single pack. Build lays out the gold bar count, the
 * package button and a row of empty places; UIShopPanel puts a card from BuildPack into each place
 * when it is created. Texts and pictures left blank here are filled in later by UIShopPanel and
 * UIShopItem, which find them by name.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIShopPanel"/> and its packs.</summary>
public static class ShopTemplate
{
    public const string Pack = "Item/ShopItem/UIShopItem";

    /// <summary>
    /// The position in this array becomes the pack's id, so there must not be more places than
    /// entries in UIShopItem.PackBars. Centres 312 apart leave 16 between cards 296 wide, and the
    /// lower two sit half a step in, at 156 to either side. Rows 460 apart leave 24 between cards
    /// 436 high.
    /// </summary>
    private static readonly Vector2[] PackPlaces = [new(-312, 0), new(0, 0), new(312, 0), new(-156, -460), new(156, -460)];

    [Template(UIShopPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        TabPopup("UI_ShopPanel_ani",
            Sheet("BackGroup",
                Label("Tips", "All on the house!", TextStyle.Ink(42), 480).Left().At(-450, 615),
                Plate("BrickInfoItem", Slab.Groove, 380, 76,
                    Icon("Icon", "gold-bar", 84).At(-135, 2),
                    Label("InfoText", "", TextStyle.Caption, 250).At(40, 0),
                    Particles("bullion_flash", Bursts.Sparkles).At(-135, 0)).At(270, 615),
                Package().At(0, 365),
                Group("LayerOut", PackPlaces.Select((place, id) => Group($"Place{id}").At(place.X, place.Y))).At(0, -85),
                Banner(theme, "")))
        .With(new UIShopPanel());

    /// <summary>
    /// Each card is built with a ribbon, named Banner; UIShopItem hides it on packs that are not
    /// featured.
    /// </summary>
    [Template(Pack)]
    public static Node BuildPack(Theme theme) =>
        Group(Pack,
            Card("BackGroup", 296, 436,
                Icon("Glow", "glow", 280).Tinted(Palette.Sunbeam).At(0, 84),
                Picture("Icon", null, 204, 170).At(0, 92),
                Label("RewardText_Pro", "", TextStyle.Ink(50), 260).At(0, -26),
                Label("TipsText", "", TextStyle.Body.Sized(28), 268).At(0, -76),
                GetPlate("Get", 244, 88).At(0, -148),
                Plate("Banner", Slab.Red, 200, 62, Label("BannerText", "", TextStyle.White(30), 170).At(0, 3)).At(0, 212))
            .Tappable())
        .With(new UIShopItem());

    /// <summary>
    /// The bars and the boost are captioned from the constants that UIShopPanel grants, so they
    /// stay in step. The 1-day skip is written out, and has to be changed by hand if
    /// OnPackItemButtonClick grants something else.
    /// </summary>
    private static Node Package() =>
        PushButton("Package", Slab.Plum, 920, 370,
            Label("Title", "Tycoon Package", TextStyle.White(50), 480).Left().At(-425, 124),
            Label("OffertimeText", "", TextStyle.White(28), 380).Right().At(425, 124),
            Gift("Gold", IconSprite("gold-pile"), $"x{UIShopPanel.PackageBars}").At(-335, -40),
            Gift("Skip", Controller.m_SkipIcon[1], "1-day skip").At(-135, -40),
            Gift("Boost", IconSprite("income-boost"), $"Profits x{UIShopPanel.PackageBoost}").At(65, -40),
            GetPlate("Price", 230, 130).At(310, -40).Playing(Clips.Pulse()),
            Particles("Glitter", Bursts.Twinkle(860, 300)));

    /// <summary>
    /// The name is the plate's path within Package, so it must differ from gift to gift if one is
    /// to be looked up.
    /// </summary>
    private static Node Gift(string name, Sprite? picture, string caption) =>
        Plate(name, Slab.Outlined(Palette.Cream), 186, 220,
            Picture("Icon", picture, 150, 132).At(0, 28),
            Label("Text", caption, TextStyle.Ink(30), 166).At(0, -72));

    /// <summary>The whole card is the button; this only says so.</summary>
    private static Node GetPlate(string name, float width, float height) =>
        Plate(name, Slab.Green, width, height, Label("Text", "Get", TextStyle.Caption, width - 40).At(0, 5));
}
