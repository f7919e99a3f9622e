namespace Beltworks.Game;

public sealed partial class GameController
{
    public UIGetStarAnimPanel? TempStarAnimPanel { get; private set; }

    public void OpenMenuPanel() => Open<UIMenuPanel>(UIMenuPanel.ScreenName);

    public void OpenStarAnimPanel(Vector2 end, Callback? landed)
    {
        TempStarAnimPanel = Open<UIGetStarAnimPanel>(UIGetStarAnimPanel.ScreenName);
        TempStarAnimPanel.PlayStarAnim(end.X, end.Y, landed);
    }

    /// <summary>Closes every pop-up. Guides, the tap mask and fly-ins stay, as they end by themselves.</summary>
    public void ClosePopups()
    {
        // The lowest goes first, so that none comes back on top in between.
        foreach (var popup in WindowSwitch.instance.OpenViews().OfType<PopupScreen>())
        {
            m_Pm.ClosePanel(popup);
        }
    }
}
