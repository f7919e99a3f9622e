/*
 * The methods here have empty bodies, so a call to one of them returns at once and changes no
 * state.
 */
namespace Beltworks.Game;

// PENDING(boosts)
public sealed partial class GameController
{
    public int m_CurrentUseCashCount;

    public void OpenDoubleCashPanel() { }

    public void OpenSpeedUpBuffPanel() { }

    public void OpenCashExpress(bool isShop, BigInteger reward) { }

    public void OpenGetCouponPanel() { }

    public void OpenIncomeBoostPanel() { }

    public void OpenRandomBuffPanel() { }

    public void OpenTurnTablePanel() { }

    public void OpenShopPanel() { }
}
