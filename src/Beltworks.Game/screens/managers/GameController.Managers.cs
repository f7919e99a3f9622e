namespace Beltworks.Game;

// The managers screen, and the fly-in that ends a hire.
public sealed partial class GameController
{
    public const int NoManager = -1;

    /// <summary>The manager whose portrait has yet to fly to their line.</summary>
    public int m_WaitManagersID = NoManager;

    // The portrait's place in the list and its slot on the line, in world units.
    public Vector2 m_ManagersAnimStartPos;
    public Vector2 m_ManagersAnimEndPos;

    private bool m_WaitPlayManagersFlyEffect;

    public UIManagersController? TempManagersCroll { get; private set; }

    public void OpenManagersPanel(OpenPanelType openType)
    {
        var panel = Open<UIManagersPanel>(UIManagersPanel.ScreenName, openType);
        panel.CheckBuyItemID();
        TempManagersCroll = panel.m_ManagersCroll;
        TempManagersCroll.UpdateCellData();
    }

    /// <summary>For screens that close back to the main screen. The redraw is what tells the portrait where its slot is.</summary>
    public void CanPlayManagresAnim()
    {
        Raise(EventKeys.UpdateProductionCellData);
        m_WaitPlayManagersFlyEffect = m_WaitManagersID != NoManager;
        CheckManagersAnim();
    }

    public void CheckManagersAnim()
    {
        if (m_WaitPlayManagersFlyEffect && IsMainScreenOnTop)
        {
            OpenManagersAnimPanel(m_ManagersAnimStartPos, m_ManagersAnimEndPos);
            m_WaitPlayManagersFlyEffect = false;
        }
    }

    public void OpenManagersAnimPanel(Vector2 start, Vector2 end) => Open<UIManagersAnimPanel>(UIManagersAnimPanel.ScreenName).PlayManagerAnim(start, end);
}
