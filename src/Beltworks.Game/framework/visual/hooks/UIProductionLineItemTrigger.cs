namespace Beltworks.Game;

/// <summary>Passes the presses and releases on its node to callbacks.</summary>
public sealed class UIProductionLineItemTrigger : Component, IPressHandler
{
    public Action? UpCallBack;
    public Action? DownCallBack;

    public void OnPress(PointerEvent pointer) => DownCallBack?.Invoke();

    public void OnRelease(PointerEvent pointer) => UpCallBack?.Invoke();
}
