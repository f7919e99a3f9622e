namespace Beltworks.Game;

public sealed partial class GameController
{
    public UIOfflinePanel? P_TempOfflinePanel { get; private set; }

    public bool HasUnclaimedOfflineEarnings => P_TempOfflinePanel is { IsUnclaimed: true };

    public void OpenOfflinePanel()
    {
        P_TempOfflinePanel = Open<UIOfflinePanel>(UIOfflinePanel.ScreenName);
        P_TempOfflinePanel.UpdateOfflineInfo();
        P_TempOfflinePanel.Node.MoveToFront();
    }

    /// <summary>Pays earnings that are still on offer at their plain value, so that a pause, a quit or a map change cannot lose them.</summary>
    private void CollectUnclaimedOfflineEarnings() => P_TempOfflinePanel?.Collect(1);
}
