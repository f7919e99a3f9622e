namespace Beltworks.Game;

public sealed partial class GameController
{
    private OfflineEarnings? _offlineEarnings;

    public UIOfflinePanel? P_TempOfflinePanel { get; private set; }

    public bool HasUnclaimedOfflineEarnings => _offlineEarnings is { IsUnclaimed: true };

    public void OpenOfflinePanel()
    {
        P_TempOfflinePanel = Open<UIOfflinePanel>(UIOfflinePanel.ScreenName);
        P_TempOfflinePanel.UpdateOfflineInfo();
        P_TempOfflinePanel.Node.MoveToFront();
    }

    /// <summary>Hands the last absence's earnings to the screen that offers them.</summary>
    public OfflineEarnings OfferOfflineEarnings(PopupScreen screen) => _offlineEarnings = new OfflineEarnings(screen, GameDataUtils.m_CurrentOfflineMony);

    /// <summary>Pays earnings that are still on offer at their plain value, so that a pause, a quit or a map change cannot lose them.</summary>
    private void CollectUnclaimedOfflineEarnings() => _offlineEarnings?.Collect(1);
}
