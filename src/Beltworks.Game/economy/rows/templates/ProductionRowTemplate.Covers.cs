/*
 * Builds the lock, breakdown and coupon covers, the unlock and milestone effects and the offer
 * cards, which Build then places in the row. Whatever depends on the line is left empty here;
 * classes such as UnlockBurst and OfferFace find the nodes by name later and fill, show or play
 * them. Renaming a node therefore breaks a lookup elsewhere. Positions count from the middle of
 * the parent, with y pointing up.
 */
namespace Beltworks.Game;

// What lies over a line's card, or takes its place.
public static partial class ProductionRowTemplate
{
    /// <summary>
    /// Ends each track of the unlock clip as well as the clip itself, so the flash and the rays
    /// finish together and UnlockBurst.Progress reaches its end with them.
    /// </summary>
    private const float BurstTime = 0.7f;

    /// <summary>
    /// Takes the full size of the card, so that no part of the line shows around a cover.
    /// </summary>
    private static Node Cover(string name, Color color, params IEnumerable<Node?> children) =>
        Plate(name, Slab.Outlined(color, Corner), Width, LineHeight, children).Blocking();

    private static Node LockCover(Theme theme) =>
        Cover("LockMask", theme.Panel,
            Plate("Disc", Slab.Outlined(theme.Backdrop, Slab.Round), 220, 220).At(-280, 0),
            Group("Light", Rays("Rays", 316), Plate("Disc", Slab.Outlined(Palette.Cream, Slab.Round), 220, 220)).At(-280, 0),
            Picture("Icon", null, 176, 176).At(-280, 0),
            Label("NameText", "", TextStyle.White(54), 520).Left().At(-130, 82),
            PushButton("UnlockButton", Slab.Amber, 520, 140,
                Picture("Lock", null, 84, 84).At(-190, 5),
                Label("MoneyText", "", TextStyle.White(54), 370).At(46, 5)).At(130, -44));

    /// <summary>
    /// The button sits on the whole cover, so a tap anywhere on it counts, not just one on the
    /// wrench. The wrench's clip swings it to 50 degrees in 0.08 seconds and back to 0 by 0.22.
    /// </summary>
    private static Node BrokenCover() =>
        Cover("BrokenMask", Color.Hex(0x4A2438),
            HazardTape().At(0, 160),
            HazardTape().At(0, -160),
            Particles("Smoke", Bursts.Smoke).At(-230, 60),
            Picture("Machine", IconSprite("broken-machine"), 299, 230).At(-262, 0).Playing(Clips.Bob(height: 6)),
            Label("Title", "Breakdown!", TextStyle.White(58).Colored(Palette.Amber), 380).Left().At(-80, 68),
            Label("Advice", "Keep tapping to repair", TextStyle.White(32), 380).Left().At(-80, 6),
            Bar("Slider", Palette.Red, 480, 56).At(160, -66),
            Icon("Tap", "wrench", 110).At(356, 44).Animated(new Clip("Tap", 0.22f).Rotation("", (0, 0), (0.08f, 50), (0.22f, 0))),
            Particles("BrokenMask_effects", Bursts.Sparkles with { Sprite = IconSprite("spark"), Reach = 200 }).At(-262, 0))
        .With(new Button { PressedScale = 0.98f });

    /// <summary>
    /// Ten units narrower than the card, which leaves 5 free at each end. Each tape gets a material
    /// of its own.
    /// </summary>
    private static Node HazardTape() =>
        Plate("Tape", IconSprite("hazard"), Width - 10, 30).Set<Image>(tape => tape.Material = new(new TileShader("Tape")));

    /// <summary>It leaves the line's icon and name in view, so that the player sees what is being upgraded.</summary>
    private static Node CouponCover() =>
        Cover("CouponProfitsMask", Palette.Ink.WithAlpha(0.4f),
            OfferButton("CouponUpButton", Slab.Plum, "", "coupon", "", width: 862, height: 156).At(0, -112));

    /// <summary>
    /// UnlockBurst looks up this group as a clip player and the confetti beneath it by name. The
    /// flash peaks at 0.9 after 0.12 seconds and is gone by 0.7, while the rays grow from 0.3 to
    /// 1.5 times their size as they fade.
    /// </summary>
    private static Node UnlockFlash() =>
        Group("Lock_effects",
            Plate("Flash", new Slab(Palette.Cream, Corner), Width, LineHeight),
            Icon("Rays", "rays", 560).Tinted(Palette.Amber),
            Particles("Confetti", Bursts.Confetti))
        .Animated(new Clip("Lock_effects", BurstTime)
            .Alpha("Flash", (0, 0), (0.12f, 0.9f), (BurstTime, 0))
            .Alpha("Rays", (0, 1), (BurstTime, 0, Ease.InQuad))
            .Scale("Rays", (0, 0.3f), (BurstTime, 1.5f, Ease.OutCubic)));

    /// <summary>
    /// Starts at zero alpha and its clip ends there too, so the group can stay active between
    /// milestones without being seen.
    /// </summary>
    private static Node MilestoneGlow() =>
        Group("Expansion_glow",
            Plate("Flash", new Slab(Palette.Amber, Corner), Width, LineHeight),
            Particles("Stars", Bursts.Sparkles with { Sprite = IconSprite("star"), Colors = [Color.White], Reach = 240, Lifetime = 0.8f, Size = 64 }).At(IconX, IconY))
        .Faded(0)
        .Animated(new Clip("Expansion_glow", 0.8f)
            .Alpha("", (0, 0), (0.05f, 1), (0.7f, 1), (0.8f, 0))
            .Alpha("Flash", (0, 0.6f), (0.6f, 0)));

    /// <summary>
    /// The tail is a square turned by 45 degrees and comes before the plate, which hides its upper
    /// part. Its tip lies about 21 below its middle, at -49, while the plate ends at -32, so some
    /// 17 units stick out.
    /// </summary>
    private static Node MilestoneBubble() =>
        Group("ExpandTips",
            Plate("Tail", new Slab(Palette.Ink, 4), 30, 30).Rotated(45).At(0, -28),
            Plate("BackGroup", Slab.Outlined(Palette.Blue, Slab.Round), 300, 64),
            Label("TipsText", "", TextStyle.White(30), 268))
        .Animated(Clips.Open("ExpandTips"));

    /// <summary>
    /// The texts begin at -244 and the wider one ends at 176, just short of the button's left edge
    /// at 302 - 123 = 179. Longer texts or a wider button would overlap. The red point and the
    /// count start hidden, and OfferFace shows the one that a state needs.
    /// </summary>
    private static Node Offer(string name, Color color, string icon, string title, string content) =>
        Plate(name, Slab.Outlined(color, Corner), Width, OfferHeight,
            Plate("Disc", Slab.Outlined(Palette.Cream, Slab.Round), 164, 164).At(-344, 0),
            Icon("Icon", icon, 124).At(-344, 0),
            Label("TipsText", title, TextStyle.White(44), 410).Left().At(-244, 54),
            Paragraph("TipsText_2", content, TextStyle.White(30), 420, 96).Left().At(-244, -28),
            PushButton("WacthADSButton", Slab.Green, 246, 128,
                IconLabel("Cost", "play", "", TextStyle.White(42), 216).At(0, 5),
                RedPoint("RedPoint").At(110, 54).Parked(),
                Plate("Point", Slab.Outlined(Palette.Red, Slab.Round), 68, 52, Label("FreeCount", "", TextStyle.White(30), 54)).At(96, 58).Parked())
            .At(302, 0));
}
