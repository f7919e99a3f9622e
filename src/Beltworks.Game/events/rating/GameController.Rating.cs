/*
 * Opens the rating prompt and has OnShow reset it to no stars.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenGuidedScorePanel() => Open<UIGuidedScore>(UIGuidedScore.ScreenName).OnShow();
}
