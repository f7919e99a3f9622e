/*
 * Opens each timed boost panel by its screen name, then calls OnShow to start its refresh.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenDoubleCashPanel() => Open<UIDoubleCashPanel>(UIDoubleCashPanel.ScreenName).OnShow();

    public void OpenSpeedUpBuffPanel() => Open<UISpeedUpPanel>(UISpeedUpPanel.ScreenName).OnShow();
}
