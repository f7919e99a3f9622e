namespace Beltworks.Game;

public sealed partial class GameController
{
    /// <summary>Cash-express uses since the scene began or a challenge was last claimed.</summary>
    public int m_CurrentUseCashCount;

    public void OpenCashExpress(bool isShop, BigInteger reward) => Open<UICashExpress>(UICashExpress.ScreenName).UpdateCashExpressInfo(isShop, reward);
}
