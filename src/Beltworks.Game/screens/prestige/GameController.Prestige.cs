/*
 * Opens the prestige screens and fills each one straight after opening it, with the preview
 * brought up to date before the claim screen reads it.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    private const float PrestigeOpenedDelay = 0.8f;

    public UIReSetToClaimPanel? TempReSetToClaimPanel { get; private set; }

    public UIStockAnimPanel? TempStockAnimPanel { get; private set; }

    public void OpenReSetGamePanel(OpenPanelType openType, Callback? callback = null)
    {
        UpdatePrestigePreview();
        TempReSetToClaimPanel = Open<UIReSetToClaimPanel>(UIReSetToClaimPanel.ScreenName, openType);
        TempReSetToClaimPanel.UpdateAfterClaimPorfit();
        TempReSetToClaimPanel.CheckGuideReSet();
        mLogicScheduler.Schedule(callback, PrestigeOpenedDelay);
    }

    /// <summary>
    /// OnShow must follow the opening, because it creates the AngelClaim that the buttons and even
    /// the closing of the screen use.
    /// </summary>
    public void OpenGetAngelPanel(OpenPanelType openType) => Open<UIGetAngelPanel>(UIGetAngelPanel.ScreenName, openType).OnShow();

    public void OpenStockAnimPanel(BigInteger angels)
    {
        TempStockAnimPanel = Open<UIStockAnimPanel>(UIStockAnimPanel.ScreenName);
        TempStockAnimPanel.UpdatePanelInfo(angels);
    }
}
