namespace CommonWorkFlow.UIBase;

public sealed partial class WindowSwitch
{
    private BaseView? _closedWithAnim;

    /// <summary>The latch that keeps a second tap on a close button from closing a second screen. It holds for just as long as the close lasts.</summary>
    private bool isOpenPanelOnce => _closedWithAnim is { IsClosing: true, IsDestroyed: false };

    public void CloseWindowAnim()
    {
        if (!isOpenPanelOnce)
        {
            CloseCurrentWindow(isAnim: true);
        }
    }

    /// <summary>Hides the current screen and shows the one below again. <paramref name="isAnim"/> only sets the latch.</summary>
    public void CloseCurrentWindow(bool isAnim)
    {
        if (CurPanel is not { name: not HomeScreen } closing)
        {
            return;
        }

        if (isAnim)
        {
            _closedWithAnim = closing.t;
        }

        var below = CurPanel = mPanelDic.GetValueOrDefault(PopStack()) ?? mPanelDic.GetValueOrDefault(HomeScreen);
        Dismiss(closing);
        if (below is not null && IsOpen(below.name))
        {
            ShowPanel(below, isShow: true);
            below.t?.OnReInit();
        }
    }

    /// <summary>Closes the screen of a name wherever it stands.</summary>
    public void CloseWindow(string name)
    {
        if (CurPanel?.name == name)
        {
            CloseCurrentWindow(isAnim: false);
        }
        else if (name != HomeScreen)
        {
            Drop(name);
        }
    }

    public void CloseAllWindow()
    {
        ClearStack(saveBuilding: false);
        CloseCurrentWindow(isAnim: false);
    }

    public void CloseSomePanel(int count)
    {
        for (var i = 0; i < count; i++)
        {
            CloseCurrentWindow(isAnim: false);
        }
    }
}
