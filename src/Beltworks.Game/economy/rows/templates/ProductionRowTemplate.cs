/*
 * Builds the node tree of one row: a shadow, the line with its card, effects and covers, and two
 * offer cards beside it. Build puts the tree together from the small methods below and from the
 * covers in the other part of the class, then attaches UIProductionLineItem to the root. The tree
 * holds no line data; the row's faces fill it through node names, which must stay as they are. The
 * numbers depend on each other, since neighbours are placed by hand.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIProductionLineItem"/>.</summary>
public static partial class ProductionRowTemplate
{
    public const float Width = 890;
    public const float LineHeight = 400;
    public const float OfferHeight = 234;
    public const float Gap = 30;
    public const float Corner = 34;

    /// <summary>
    /// The scene leaves an even margin of 14 in the card: (890 - 862) / 2 at the sides, and 200 -
    /// (78 + 108) at the top. A change to one of these sizes or to SceneY upsets that.
    /// </summary>
    private const float SceneWidth = 862;
    private const float SceneHeight = 216;
    private const float SceneY = 78;
    private const float SceneCorner = 22;
    private const float IconX = -323;
    private const float IconY = 90;
    private const float ExpandX = 285;
    private const float ExpandY = -114;
    private const float FooterY = -155;

    /// <summary>
    /// Later children are drawn over earlier ones, so the lock hides the other covers and the
    /// unlock flash plays on top of the lock. The offers are siblings of the line, not children, so
    /// they can show while the line is hidden. The faces toggle parked nodes with SetShown and
    /// inactive ones with SetActive.
    /// </summary>
    [Template("Item/ProductionLineItem/UIProductionLineItem")]
    public static Node Build(Theme theme) =>
        Group("Row",
            Layer("Shadow").With(new Image { Sprite = new Slab(Palette.Ink.WithAlpha(0.5f), Corner) }).At(0, -10),
            Group("Line",
                Workshop(theme),
                Plate("ExpandBackGroup_glow", new Slab(Palette.Amber, Corner), 298, 156).At(ExpandX, ExpandY).Playing(Clips.Glow()).Inactive(),
                ExpandButton().At(ExpandX, ExpandY),
                MilestoneGlow(),
                MilestoneBubble().At(ExpandX, -6).Parked(),
                BrokenCover().Parked(),
                CouponCover().Parked(),
                LockCover(theme).Parked(),
                UnlockFlash().Inactive(),
                Particles("Lock_effects_glow", Bursts.Twinkle(SceneWidth, SceneHeight)).At(0, SceneY).Inactive()),
            Offer("SkipBackGroup", Palette.PlumLip, "skip", "", "").Parked(),
            Offer("CostOffBackGroup", Palette.BlueLip, "cost-off", "50% Off", "Every level at half price\nfor a short while").Parked())
        .Sized(Width, LineHeight)
        .With(new UIProductionLineItem());

    /// <summary>
    /// The event maps need room for the gold button, so the coupon badge shrinks there. Both
    /// layouts fill the same strip: a badge of 300 at -31 ends at 119, and one of 176 at -102 ends
    /// at -14, followed by the button from -4 to 120. On other maps the button's place is null, so
    /// the card has no such node.
    /// </summary>
    private static Node Workshop(Theme theme)
    {
        var isEventMap = theme.Map >= GameDataUtils.FirstEventMap;
        return Plate("BackGroup", RowLook.Plain.Card, Width, LineHeight,
            Scene().At(0, SceneY),
            Plate("SceneFrame", Slab.Outlined(Color.Clear, SceneCorner), SceneWidth + 5, SceneHeight + 5).At(0, SceneY),
            Label("NameOfProduct", "", TextStyle.White(44), 430).Left().At(-218, 150),
            Plate("ProductionIconBackGroup", Slab.Outlined(Palette.Cream, Slab.Round), 174, 174,
                Plate("Disc", RowLook.Plain.Disc, 144, 144),
                Picture("Icon", null, 132, 132).At(0, 4)).At(IconX, IconY).Animated(Clips.Bump()),
            Plate("LevelRim", Slab.Outlined(Palette.Cream, Slab.Round), 182, 62).At(IconX, 0),
            Bar("LevelSlider", Palette.Amber, 164, 44, Label("LevelText", "", TextStyle.White(32), 144)).At(IconX, 0),
            CycleBar().At(-151, -80),
            Group("OverseersList", Enumerable.Range(0, 3).Select(ManagerSlot)).Sized(226, 76).At(-310, FooterY).Tappable(),
            CouponBadge(isEventMap ? 176 : 300).At(isEventMap ? -102 : -31, FooterY).Parked(),
            isEventMap ? GoldUpgradeButton().At(58, FooterY) : null,
            TapHint().Parked(),
            Wash("GuideMask", Color.Clear).Sized(190, 190).At(IconX, IconY - 8))
            .With(new Button { PressedScale = 0.99f });
    }

    /// <summary>
    /// The product rides in a group scaled by RideScale, so 100 units of the ride cover 86 on the
    /// canvas. The belt's shader is registered with the same factor, which keeps belt and product
    /// in step. The mask clips both to the rounded scene.
    /// </summary>
    private static Node Scene() =>
        Group("Scene",
            Layer("Industry_bg").With(new Image()),
            Plate("Track", IconSprite("belt"), SceneWidth, 46).Set<Image>(belt => belt.Material = RowMaterials.Belt()).FromBottom(0, 23),
            Group("InudstryMask", Picture("Product", null, 120, 120)).Scaled(RowMaterials.RideScale).At(-82, 4))
        .Sized(SceneWidth, SceneHeight)
        .With(new Mask { CornerRadius = SceneCorner });

    /// <summary>
    /// The stripes go inside the fill, which exists only once the bar is built, so they are added
    /// afterwards. WorkshopFace finds them by that path and sets the speed on their material, which
    /// is new for each row. The price ends at 104 and the time begins at 114, so neither label can
    /// grow much.
    /// </summary>
    private static Node CycleBar()
    {
        var stripes = Layer("ImageUVSlider").With(new Mask { CornerRadius = 29 }, new Image { Sprite = IconSprite("stripes"), Material = RowMaterials.Stripes() });
        return Bar("ProductionSlider", Palette.Green, 540, 68,
            Label("PirceText", "", TextStyle.White(38), 350).Left().At(-246, 0),
            Label("OutTimeText", "", TextStyle.White(28), 134).Right().At(248, 0))
            .Set(bar => bar.Find("Fill Area/Fill").AddChild(stripes));
    }

    /// <summary>
    /// Centres three slots on the group: indexes 0, 1 and 2 land at -76, 0 and 76. WorkshopFace
    /// reads the portraits in this order and recolours the plate that is their parent.
    /// </summary>
    private static Node ManagerSlot(int index) =>
        Plate($"Overseers_{index}", RowLook.Plain.Slot, 66, 66, Picture("Portrait", null, 70, 70)).At((index - 1) * 76, 0);

    private static Node CouponBadge(float width) =>
        Plate("CouponUpPanel", Slab.Groove, width, 58, IconLabel("Factor", "coupon", "", TextStyle.White(30).Colored(Palette.Amber), width - 16));

    private static Node GoldUpgradeButton() =>
        PushButton("BrickUpButton", Slab.Amber, 124, 70, Icon("Gold", "gold-bar", 54).At(-22, 4), Icon("Arrow", "upgrade", 44).At(28, 4));

    private static Node ExpandButton() =>
        PushButton("ExpandButton", Slab.Green, 284, 140,
            Label("ExpandText", "", TextStyle.White(32), 252).At(0, 27),
            Label("NeedGoldText", "", TextStyle.White(42), 252).At(0, -18));

    /// <summary>
    /// Parked at first; WorkshopFace.Refresh decides on each call whether it shows.
    /// </summary>
    private static Node TapHint() =>
        Group("ClickMask",
            Plate("Bubble", Slab.Groove, 300, 64, Label("Text", "Tap to produce", TextStyle.White(32), 264)).Playing(Clips.Pulse()),
            Icon("Hand", "hand", 104).Rotated(20).At(176, -34).Playing(Clips.Bob(height: 16)))
        .At(-30, 68);
}
