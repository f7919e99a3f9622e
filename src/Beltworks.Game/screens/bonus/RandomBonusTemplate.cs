/*
 * Builds the bonus pop-up as three faces stacked in one panel, of which UIRandomBuffPanel
 * activates the one that matches the caught bonus. Button captions and gold prices come from the
 * bonus table when the tree is built, while the amount in each well is written on showing.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIRandomBuffPanel"/>, with one face per kind of bonus.</summary>
public static class RandomBonusTemplate
{
    private const float ButtonsY = -370;

    [Template(UIRandomBuffPanel.ScreenName)]
    public static Node Build(Theme theme)
    {
        var money = GameDataUtils.randomBuffList[BonusKind.BigMoney];
        var angels = GameDataUtils.randomBuffList[BonusKind.Angels];
        // Reward values of 60 and 300 would caption the gold button Get X5, and an angel share of
        // 0.1 reads Claim +10%. On the gold-bar face the node named BrickButton is the advert
        // button.
        return Popup("UIRandomBuffPanel_ani",
            Panel("Mask", 880, 1000,
                Face("RewardMoney", "money-pile", "A sack of cash, out of the blue!",
                    AdvertButton("MoneyButton", "Get it").At(-205, ButtonsY),
                    GoldButton("BrickButton", $"Get X{money.RewardValue1 / money.RewardValue}", money.Bullion).At(205, ButtonsY)),
                Face("RewardBrick", "gold-pile", "A crate of gold bars has landed!",
                    AdvertButton("BrickButton", "Get it", 460).At(0, ButtonsY)),
                Face("RewardAngel", "angel-pile", "Investors sweeten your next claim!",
                    AdvertButton("MoneyButton", $"Claim +{angels.RewardValue * 100:0}%").At(-205, ButtonsY),
                    GoldButton("BrickButton", $"Claim +{angels.RewardValue1 * 100:0}%", angels.Bullion).At(205, ButtonsY)),
                Banner(theme, "Lucky Bonus")).At(0, 40))
        .With(new UIRandomBuffPanel());
    }

    /// <summary>
    /// The panel reads the amount's text by the path PorfitBackGroup/GetMonyText, so every face
    /// needs both names.
    /// </summary>
    private static Node Face(string name, string icon, string headline, params IEnumerable<Node> buttons) =>
        Group(name,
            Hero("Picture", icon).At(0, 175),
            Label("Headline", headline, TextStyle.Ink(42), 790).At(0, -45),
            Well("PorfitBackGroup", 780, 150, Label("GetMonyText", "", TextStyle.Amount, 720)).At(0, -170))
        .Holding(buttons);
}
