namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenTurnTablePanel() => Open<UITurnTablePanel>(UITurnTablePanel.ScreenName).OnShow();
}
