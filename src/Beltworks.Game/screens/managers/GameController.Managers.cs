namespace Beltworks.Game;

// PENDING(upgrades)
public sealed partial class GameController
{
    public int m_WaitManagersID = -1;

    public Vector2 m_ManagersAnimStartPos, m_ManagersAnimEndPos;

    public void OpenManagersPanel(OpenPanelType openType) { }

    public void CanPlayManagresAnim() { }
}
