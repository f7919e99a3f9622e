namespace Beltworks.Game;

// PENDING(tutorial)
public sealed partial class GameController
{
    public void OpenGuidedScorePanel() { }
}
