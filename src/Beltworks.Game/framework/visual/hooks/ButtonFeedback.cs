namespace Beltworks.Game;

/// <summary>Passes the presses, releases and clicks on a button to callbacks.</summary>
public sealed class ButtonFeedback : Component, IPressHandler
{
    public Action? UpCallBack;
    public Action? DownCallBack;
    public Action? ClickCallBack;

    public void OnPress(PointerEvent pointer) => DownCallBack?.Invoke();

    public void OnRelease(PointerEvent pointer) => UpCallBack?.Invoke();

    public void OnClick(PointerEvent pointer) => ClickCallBack?.Invoke();
}
