/*
 * Serves as the tab bar's view, with null images and empty methods.
 */
namespace Beltworks.Game;

// PENDING(bars)
public sealed partial class UIMenuNavigation : BaseView
{
    public Image ToggleCashImage => null!;

    public Image GuideResetImage => null!;

    public void ClearStack() { }

    public void OpenShopPanel() { }
}
