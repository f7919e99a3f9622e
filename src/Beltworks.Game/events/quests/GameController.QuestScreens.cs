namespace Beltworks.Game;

// PENDING(challenges)
public sealed partial class GameController
{
    public void OpenQuestPanel(OpenPanelType openType) { }

    public void OpenQuestViewPanel(int index) { }
}
