/*
 * Builds the popup for the time away and writes its two values. ShowAbsence and UIOfflinePanel
 * find the nodes by the names given in Offer, so a name has to change in each of these places. The
 * captions and the gold price come from OfflineEarnings, which keeps them in step with what is
 * paid.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIOfflinePanel"/>.</summary>
public static class OfflineTemplate
{
    [Template(UIOfflinePanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIOfflinePanel_ani",
            Panel("BackGroup", 880, 1060,
                Offer("OfflinePanel"),
                Banner(theme, "Welcome Back")).At(0, 30))
        .With(new UIOfflinePanel());

    /// <summary>The time away, what it earned and the two ways to multiply that.</summary>
    public static Node Offer(string name) =>
        Group(name,
            Hero("Picture", "money-pile", 310).At(0, 200),
            Label("OfflineTipsText", "Your factory kept working for", TextStyle.Body, 780).At(0, -10),
            Label("OfflineTimeText", "", TextStyle.Ink(56), 780).At(0, -68),
            Well("PorfitBackGroup", 780, 150, Label("GetMonyText", "", TextStyle.Amount, 720)).At(0, -196),
            AdvertButton("DoubleMonyButton", $"Collect x{OfflineEarnings.AdvertFactor}").At(-205, -400),
            GoldButton("MoreMonyButton", $"Collect x{OfflineEarnings.GoldFactor}", OfflineEarnings.GoldPrice).At(205, -400));

    /// <summary>
    /// Expects a node built by Offer. The amount shown is the plain one, before any factor: with
    /// 1000 on offer it reads 1000, while the advert brings 2000.
    /// </summary>
    public static void ShowAbsence(Node offer, string currencySign)
    {
        offer.Find<Text>("OfflineTimeText").Value = GameController.NumToHMS((double)GameDataUtils.timeD_value);
        offer.Find<Text>("PorfitBackGroup/GetMonyText").Value = currencySign + AmountText(GameDataUtils.m_CurrentOfflineMony);
    }
}
