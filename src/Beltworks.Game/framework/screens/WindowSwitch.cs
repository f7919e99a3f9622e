namespace CommonWorkFlow.UIBase;

/// <summary>Knows the current screen and the back stack of the screens below it. Closed screens are hidden and reused.</summary>
public sealed partial class WindowSwitch : Component
{
    /// <summary>The screen beneath all others: it is never hidden, and is current whenever the back stack runs empty.</summary>
    public const string HomeScreen = "UIMainFactory";

    /// <summary>A screen that stays on the back stack when <see cref="OpenPanelType.Open_Single"/> clears it.</summary>
    private const string KeptScreen = "BuildFuncPanel";

    public static WindowSwitch instance = null!;

    // The top is last. A name stands here at most once, and never while it is current.
    private readonly List<string> preStack = [];
    private readonly Dictionary<string, PanelInfo> mPanelDic = [];

    private string _loggedScreen = "";

    public PanelInfo? CurPanel { get; private set; }

    /// <summary>The screen on top of the back stack.</summary>
    public PanelInfo? PrePanel => mPanelDic.GetValueOrDefault(PeekStack());

    public bool IsOpen(string name) => CurPanel?.name == name || preStack.Contains(name);

    /// <summary>A copy of the list of open screens, the lowest first.</summary>
    public BaseView[] OpenViews() =>
        [.. preStack.Select(mPanelDic.GetValueOrDefault).Append(CurPanel).Select(panel => panel?.t).OfType<BaseView>()];

    protected override void OnCreate() => instance = this;

    /// <summary>The log names each screen that settles on top, to tell what the player saw.</summary>
    protected override void OnLateUpdate()
    {
        if (CurPanel is { name: var name } && name != _loggedScreen)
        {
            _loggedScreen = name;
            Log.Info($"Screen {name}");
        }
    }

    private static void ShowPanel(PanelInfo panel, bool isShow)
    {
        if (!isShow && panel.name == HomeScreen)
        {
            return;
        }

        if (panel.t is null)
        {
            panel.obj.SetActive(isShow);
        }
        else if (isShow)
        {
            panel.t.Enter();
        }
        else
        {
            panel.t.Exit();
        }
    }

    private string PeekStack() => preStack.Count > 0 ? preStack[^1] : "";

    private string PopStack()
    {
        var name = PeekStack();
        preStack.Remove(name);
        return name;
    }

    private void ClearStack(bool saveBuilding)
    {
        while (preStack.Count > 0 && !(saveBuilding && PeekStack() == KeptScreen))
        {
            Drop(PeekStack());
        }
    }

    /// <summary>Takes a screen off the back stack. One that is still shown is hidden, as nothing could close it afterwards.</summary>
    private void Drop(string name)
    {
        if (preStack.Remove(name) && mPanelDic.GetValueOrDefault(name) is { obj: { ActiveSelf: true, IsParked: false }, t: not { IsClosing: true } } panel)
        {
            Dismiss(panel);
        }
    }

    private void Dismiss(PanelInfo panel)
    {
        ShowPanel(panel, isShow: false);
        if (panel.isDestory)
        {
            mPanelDic.Remove(panel.name);
            panel.obj.Destroy();
        }
    }

    /// <summary>The record of an opened screen.</summary>
    public sealed record PanelInfo(string name, Node obj, OpenPanelType type, bool isDestory, BaseView? t);
}
