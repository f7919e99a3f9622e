namespace Beltworks.Game;

// PENDING(prestige)
public sealed partial class GameController
{
    public int m_CurrentReSetCount;

    public void OpenReSetGamePanel(OpenPanelType openType, Callback? callback = null) { }
}
