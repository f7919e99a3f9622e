/*
 * Builds the node tree of the main screen: the production list, the banners and bonus that float
 * over it, the header with its bars, and the buy mode button. Build puts the parts in order, and
 * the private methods each make one of them with its components and animations attached.
 * Components such as FlyingBonus, BuyModeButton and MilestoneBanner find their nodes by name, so a
 * name changed here must be changed there too.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIMainFactory"/>.</summary>
public static class MainFactoryTemplate
{
    /// <summary>The list and what floats over it are centred this far to the right, beside the side bar.</summary>
    private const float ListX = 75;

    /// <summary>
    /// The order of the children matters. The header wash comes after the bonus and the milestone
    /// banner so that it covers both while they wait, and the resource bar, user info and buy mode
    /// button come after the wash so that they stay visible on it. The discount banner and the
    /// breakdown warning start inactive and have to be switched on elsewhere.
    /// </summary>
    [Template(GameController.MainScreen)]
    public static Node Build(Theme theme) =>
        Layer(GameController.MainScreen,
            Layer("ProductionLineNavigation", ProductionList()).With(new UIProductionLineNavigation()),
            DiscountBanner().FromBottom(-246, Frame.TabBarHeight + 48).Inactive(),
            BrokenWarning().FromBottom(ListX + 130, Frame.TabBarHeight + 40).Inactive(),
            BoostBarTemplate.Build(theme),
            ChallengeBannerTemplate.Build(theme),
            Bonus(),
            Milestone(theme),
            Wash("Header", theme.Wall).Fill(0, 0, 0, Canvas.Height - Frame.HeaderHeight).Blocking(),
            ResourceBarTemplate.Build(theme),
            UserInfoTemplate.Build(theme),
            BuyModeStack().FromTop(410, 195))
        .With(new UIMainFactory());

    /// <summary>
    /// The insets keep the list clear of the side bar on the left and the tab bar below. The tween
    /// sits on the scrolled content and does not run until it is started.
    /// </summary>
    private static Node ProductionList() =>
        Scroller("Scroll View", 0, 0)
            .Fill(Frame.SideBarWidth, Frame.ListTop, 0, Frame.TabBarHeight)
            .Set(list => list.Find("Viewport/Content").Add(new ZoTweenRectTranPosition { IsStartRun = false, MoveTime = 0.45f, easeStyle = Ease.OutCubic }))
            .With(new UIProductionLineController { spacing = ProductionRowTemplate.Gap, contentPadding = new(left: 10, right: 20, top: 10, bottom: 20) });

    /// <summary>The modes still to come peek out from behind the current one, like a hand of cards.</summary>
    private static Node BuyModeStack() =>
        Group("ExpandController",
            Group("ExpandButton", BuyModeButton.Pictures.Select((name, depth) => Plate(name, null, 200, 140 - (16 * depth)).At(-11 * depth, 0)).Reverse())
                .Holding(
                    Label("Caption", "Buy", TextStyle.White(30), 160).At(0, 32),
                    Label("MultipleText_Pro", "", TextStyle.White(56), 170).At(0, -12))
                .Sized(200, 140)
                .Tappable())
        .Animated(Clips.Shake())
        .With(new BuyModeButton());

    /// <summary>It waits behind the header.</summary>
    private static Node Milestone(Theme theme)
    {
        // Positions count upwards, so the banner slides 174 units down, from -190 to -364. FromTop
        // takes a distance downwards, which is why the hidden height is negated there. The tween's
        // start must match that resting place, or the banner would jump when it plays.
        Vector3 hidden = new(ListX, -190, 0), shown = new(ListX, -364, 0);
        return Group("QuestCompleteTips",
            PushButton("BackGroup", theme.Banner, 890, 132,
                Plate("IconBackGroup", Slab.Outlined(Palette.Cream, Slab.Round), 104, 104, Picture("Icon", null, 80, 80)).At(-370, 4),
                Label("Caption", "Milestone!", TextStyle.White(40), 250).Left().At(-300, 5),
                Label("RewardText_Pro", "", TextStyle.White(54), 350).Right().At(316, 5),
                Icon("Flag", "flag", 84).At(376, 5)))
            .FromTop(hidden.X, -hidden.Y)
            .With(new ZoTweenRectTranPosition { IsStartRun = false, Form = hidden, To = shown, MoveTime = 0.3f, easeStyle = Ease.OutCubic }, new MilestoneBanner());
    }

    /// <summary>It drifts down from behind the header to behind the tab bar.</summary>
    private static Node Bonus()
    {
        // Sets both the speed of the fall and how long the bonus can be caught, since FlyingBonus
        // ends the flight after the clip's length. It falls 1850 units in 10 seconds while swaying
        // between 25 and 125 to the side.
        const float Time = 10;
        var flight = new Clip("random_umbrella", Time)
            .Y("", (0, 880), (Time, -970, Ease.Linear))
            .X("", (0, ListX - 50), (Time / 3, ListX + 50), (2 * Time / 3, ListX - 50), (Time, ListX + 50));
        // Ends at the angle it began with, so the loop has no visible jump.
        var swing = new Clip("Swing", 3) { Loops = true }.Rotation("", (0, -7), (1.5f, 7), (3, -7));
        // The clip moves random_umbrella, while FlyingBonus places aircraft_01 inside it. Keeping
        // them as two nodes lets the random sideways offset add to the sway instead of being
        // overwritten by it. The purse has no picture until a launch gives it one.
        return Group("RandomBuff",
            Group("random_umbrella",
                Group("aircraft_01",
                    Group("umbrella",
                        Rays("Rays", 340).At(0, -104),
                        Picture("Canopy", IconSprite("parachute"), 240, 220).At(0, 76),
                        Picture("purse", null, 180, 170).At(0, -104),
                        Particles("Glitter", Bursts.Twinkle(220, 200)).At(0, -104)).Playing(swing))
                .Sized(300, 420).With(new PointerRelay()).Parked()).Animated(flight),
            Particles("bullion_flash", Bursts.Sparkles))
            .With(new FlyingBonus());
    }

    /// <summary>
    /// The text is empty here and has to be filled in when the banner is shown.
    /// </summary>
    private static Node DiscountBanner() =>
        Plate("CostOffDuration", Slab.Blue, 248, 92,
            Icon("Icon", "cost-off", 66).At(-78, 5).Playing(Clips.Pulse()),
            Paragraph("CostOffDurationText", "", TextStyle.White(28), 156, 74).At(36, 5));

    /// <summary>
    /// The pulse belongs to the whole plate, whereas the discount banner pulses only its icon.
    /// </summary>
    private static Node BrokenWarning() =>
        Plate("Warning", Slab.Red, 570, 72,
            Icon("Icon", "warning", 54).At(-238, 5),
            Label("Text", "A line has broken down!", TextStyle.White(34), 470).At(30, 5))
        .Playing(Clips.Pulse("BuffWarning"));
}
