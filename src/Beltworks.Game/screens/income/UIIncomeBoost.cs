/*
 * Makes one row per entry of Offers when created, and shows the current total multiplier. The
 * purchase itself happens in UIIncomeItem, which raises UpdateIncomeTextOnly; that event brings
 * the new total, its animation and the confetti.
 */
namespace Beltworks.Game;

/// <summary>Sells lasting multipliers of all profits for gold bars.</summary>
public sealed class UIIncomeBoost : PopupScreen
{
    public const string ScreenName = "UI_IncomeBoost";

    private static readonly (int Profits, int Cost)[] Offers = [(3, 60), (9, 100), (27, 150)];

    private Text _total = null!;

    /// <summary>
    /// AmountText takes fixed point, so the plain factor is scaled by intshift first.
    /// </summary>
    public void UpdateText() => _total.Value = $"x{AmountText(GameDataUtils.m_AllProfits * GameDataUtils.intshift)}";

    public void UpdateTextOnly()
    {
        UpdateText();
        _total.Node.Get<ClipPlayer>().Restart();
        Node.Find<ParticleEmitter>("BackGroup/Burst").Play();
    }

    protected override void OnCreate()
    {
        _total = Node.Find<Text>("BackGroup/Total/TotalProfitsText");
        Node.OnTap("BackGroup/Banner/CloseButton", CloseOnClick, Sounds.Close);
        foreach (var (id, (profits, cost)) in Offers.Index())
        {
            // The offer's position in the table becomes its ID, which sets how many arrows show.
            Node.Find("BackGroup/LayerOut").Instantiate(Templates.Item(IncomeBoostTemplate.Row)).Get<UIIncomeItem>().Offer(id, profits, cost);
        }

        EventBus.AddKeyEventListener(EventKeys.UpdateIncomeTextOnly, UpdateTextOnly);
    }

    private void CloseOnClick()
    {
        Close();
        Report("IncomeBoost_Close");
    }
}
