/*
 * Shows one multiplier with its price and sells it. Offer must come first, as it sets the values
 * that the texts, the payment and the reports read. A purchase pays, multiplies the profits, has
 * the screen redraw its total and greys the button for a second; the offer stays on the list
 * afterwards.
 */
namespace Beltworks.Game;

/// <summary>One multiplier on offer.</summary>
public sealed class UIIncomeItem : Component
{
    private const float GreyTime = 1;

    public int ID { get; private set; }

    public int Profits { get; private set; }

    public int Cost { get; private set; }

    private Node BuyButton => Node.Find("BuyButton");

    public void Offer(int id, int profits, int cost)
    {
        (ID, Profits, Cost) = (id, profits, cost);
        SetProfitsText($"x{profits} Boost");
        foreach (var arrow in Node.Find("Arrows").Children)
        {
            arrow.SetActive(arrow.SiblingIndex <= ID);
        }
    }

    public void SetProfitsText(string text)
    {
        Node.Find<Text>("ContentText").Value = text;
        BuyButton.Find<Text>("Price/Text").Value = $"{Cost}";
    }

    public void BuyOnClick()
    {
        // Reported before the payment, so clicks that could not be paid count too.
        ReportText($"IncomeBoost_X{Profits}_Click");
        if (!Controller.TryPayBricks(Cost))
        {
            return;
        }

        Controller.BoostIncome(Profits);
        // Raised after BoostIncome, so that the total is read with the new factor in it.
        Raise(EventKeys.UpdateIncomeTextOnly);
        OnGreyBtn();
        Scheduler.After(GreyTime, OnNormalBtn);
        ReportText($"IncomeBoost_X{Profits}_Buy");
    }

    public void OnGreyBtn() => BuyButton.SetGrey(true);

    public void OnNormalBtn() => BuyButton.SetGrey(false);

    protected override void OnCreate() => Node.OnTap("BuyButton", BuyOnClick);
}
