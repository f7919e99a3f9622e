namespace Beltworks.Game;

public sealed partial class GameController
{
    /// <summary>The wheel of the current scene, once it has been opened.</summary>
    public UITurnTablePanel? TempTurnTablePanel { get; private set; }

    public void OpenTurnTablePanel() => (TempTurnTablePanel = Open<UITurnTablePanel>(UITurnTablePanel.ScreenName)).OnShow();

    /// <summary>A spin is paid for before it turns, so its prize must be in the save that a map change makes.</summary>
    private void PayTheSpinUnderWay() => TempTurnTablePanel?.Award();
}
