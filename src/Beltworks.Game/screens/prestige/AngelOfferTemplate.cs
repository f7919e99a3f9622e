namespace Beltworks.Game;

/// <summary>The template of <see cref="UIGetAngelPanel"/>.</summary>
public static class AngelOfferTemplate
{
    // The panel stands high, so that a second tap on a button of the prestige screen cannot land on one of these.
    [Template(UIGetAngelPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIGetAngelPanel",
            Panel("BackGroup", 880, 1100,
                Offer("ResetGamePanel", UIGetAngelPanel.Boosted, UIGetAngelPanel.GoldPrice).At(0, -20),
                Banner(theme, "Get More Stocks")).At(0, 80))
        .With(new UIGetAngelPanel());

    /// <summary>What a claim brings with and without a multiplier per mille, and the two ways to get that multiplier.</summary>
    public static Node Offer(string name, int mul, int goldPrice)
    {
        var extra = $"{(mul - AngelClaim.Plain) * 100 / AngelClaim.Plain}%";
        return Group(name,
            Hero("Picture", "angel-pile", 310).At(0, 260),
            Group("TipsBackGroup", Label("TipsText", $"Claim {extra} more angel stocks!", TextStyle.Heading, 780)).At(0, 40),
            Well("Boosted", 780, 150, IconLabel("Amount", "angel", "", TextStyle.Amount, 740)).At(0, -90),
            AdvertButton("PlayADSButton", $"Claim +{extra}").At(-205, -295),
            GoldButton("DontResetButton", $"Claim +{extra}", goldPrice).At(205, -295),
            Label("PlainText", "", TextStyle.Body, 780).At(0, -450));
    }

    public static void ShowAmounts(Node offer, int mul)
    {
        offer.Find<Text>("Boosted/Amount/Text").Value = AngelText.Count(Controller.AngelsAfterClaim(mul));
        offer.Find<Text>("PlainText").Value = $"Or close this to settle for {AngelText.Count(Controller.AngelsAfterClaim(AngelClaim.Plain))}";
    }
}
