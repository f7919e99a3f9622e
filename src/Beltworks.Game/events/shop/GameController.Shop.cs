/*
 * Opens the shop and fills in its title and gold bar count.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenShopPanel() => Open<UIShopPanel>(UIShopPanel.ScreenName).UpdateBannerText();
}
