namespace Beltworks.Game;

/// <summary>What a manager or an upgrade costs: a fixed-point amount of money or of angels.</summary>
public readonly record struct Price(BigInteger Amount, bool InAngels)
{
    public bool IsCovered => InAngels ? Controller.EnoughAngel(Amount) : Controller.EnoughMoney(Amount);

    /// <summary>It can be paid, but takes so many of the angels that the player is asked first.</summary>
    public bool NeedsWarning => InAngels && IsCovered && Controller.UseExcessAngel(Amount, tier: 0);

    public static Price Of(ProductionManagers manager) => new(manager.m_Cost, InAngels: manager.m_CostType != 0);

    public static Price Of(UpgradesData upgrade) => new(upgrade.m_Cost, InAngels: !upgrade.m_IsMonyPay);

    /// <summary>Goes ahead with a purchase at once, or when the player has accepted the warning that it needs.</summary>
    public void Confirm(Callback purchase)
    {
        if (NeedsWarning)
        {
            Controller.OpenUseAngelWarningPanel(Amount, purchase);
        }
        else
        {
            purchase();
        }
    }

    public bool TryPay()
    {
        if (!IsCovered)
        {
            return false;
        }

        if (InAngels)
        {
            // Fewer angels lower the profit of every line, not only of the one that the purchase is for.
            Controller.ReMoveAngel(Amount);
            Raise(EventKeys.ALLProductionPorfitsUP);
        }
        else
        {
            Controller.ReMoveMony(Amount);
        }

        return true;
    }
}
