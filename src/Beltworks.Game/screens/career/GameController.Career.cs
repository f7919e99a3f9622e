/*
 * Opens the career panel, keeps it in TempCareerPanel and starts its refresh through
 * UpdateCareerData.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public UICareerPanel? TempCareerPanel { get; private set; }

    public void OpenCareerPanel()
    {
        TempCareerPanel = Open<UICareerPanel>(UICareerPanel.ScreenName);
        TempCareerPanel.UpdateCareerData();
    }
}
