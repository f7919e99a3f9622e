/*
 * Opens the leaderboard under the name its template is registered with.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenEventRankPanel() => Open<UILeaderboardPanel>(UILeaderboardPanel.ScreenName);
}
