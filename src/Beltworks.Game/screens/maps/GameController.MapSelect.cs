/*
 * Opens the map screen and calls OnShow on it right away.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenMapSelectPanel() => Open<UIMapSelectPanel>(UIMapSelectPanel.ScreenName).OnShow();
}
