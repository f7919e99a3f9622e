/*
 * Builds the popups for Double Cash and Speed Up around one shared Body. Each public method
 * registers under its panel's ScreenName and attaches that panel's component. Body takes the
 * period and the gold price from the buff table, so the buttons follow the data, and its node
 * names must match the paths that TimedBoostPanel looks up.
 */
namespace Beltworks.Game;

/// <summary>The templates of the two <see cref="TimedBoostPanel"/>s.</summary>
public static class TimedBoostTemplate
{
    private const string OpenClip = "UIUniversalPanel_ani";

    [Template(UIDoubleCashPanel.ScreenName)]
    public static Node DoubleCash(Theme theme) =>
        TabPopup(OpenClip, Body(theme, UIDoubleCashPanel.Buff, "Double Cash", "double-cash-big", "Every line earns twice as much!", Palette.Green))
            .With(new UIDoubleCashPanel());

    [Template(UISpeedUpPanel.ScreenName)]
    public static Node SpeedUp(Theme theme) =>
        Popup(OpenClip, Body(theme, UISpeedUpPanel.Buff, "Speed Up", "speed-up-big", "Every belt races ahead!", Palette.Amber))
            .With(new UISpeedUpPanel());

    /// <summary>
    /// The advert and free buttons lie at the same spot; ShowFreeUse shows one and hides the other.
    /// </summary>
    private static Node Body(Theme theme, string buffKey, string title, string icon, string promise, Color barColor)
    {
        var buff = GameDataUtils._AllBuffsJsonDic[buffKey];
        var period = PeriodText(TimeSpan.FromSeconds(buff.duration));
        return Panel("BackGroup", 880, 1040,
            Hero("Picture", icon).At(0, 190),
            Label("Promise", promise, TextStyle.Heading, 780).At(0, -40),
            Label("Limit", "It runs while you are away, too. Store up to 12 hours.", TextStyle.Body.Sized(28), 790).At(0, -100),
            Bar("Bar", barColor, 700, 84, Label("TimeText", "", TextStyle.Caption, 400)).At(40, -200),
            Icon("Clock", "hourglass", 112).At(-340, -200),
            AdvertButton("AdsButton", period).At(-205, -390),
            OfferButton("FreeButton", Slab.Green, period, "gift", Localize("Free")).At(-205, -390),
            GoldButton("BullionButton", period, buff.deductBullion).At(205, -390),
            Particles("Burst", Bursts.Confetti).At(0, 190),
            Banner(theme, title))
        .At(0, 60);
    }

    /// <summary>
    /// TotalHours is fractional, so the first arm takes exactly 3600 seconds. 7200 seconds give "+2
    /// hours", while 5400 have 30 minutes left over and give "+90 minutes".
    /// </summary>
    private static string PeriodText(TimeSpan period) => period switch
    {
        { TotalHours: 1 } => "+1 hour",
        { TotalHours: > 1, Minutes: 0 } => $"+{period.TotalHours} hours",
        _ => $"+{period.TotalMinutes:0} minutes",
    };
}
