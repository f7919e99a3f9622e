/*
 * Opens the universal pop-up and keeps it in tempUniversalPanel; StartPanel then sets the size and
 * face, because Open by itself is told neither.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public UIUniversalPanel? tempUniversalPanel { get; private set; }

    public void OpenUniversalPanel(OpenPanelType openType, UniversalOpenType face, UniversalSize size)
    {
        tempUniversalPanel = Open<UIUniversalPanel>(UIUniversalPanel.ScreenName, openType);
        tempUniversalPanel.StartPanel(face, size);
    }

    public void OpenSettings() => OpenUniversalPanel(OpenPanelType.Open_NotDisable, UniversalOpenType.Setting, UniversalSize.Small);
}
