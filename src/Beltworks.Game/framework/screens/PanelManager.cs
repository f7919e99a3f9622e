namespace CommonWorkFlow.UIBase;

/// <summary>The entry to the screen system: opens and closes screens by name on the UI canvas.</summary>
public sealed class PanelManager : Component
{
    public const string CanvasPath = "Prefabs/UI/Common/UI_Canvas";

    private const string CanvasName = "UI_Canvas";
    private const string RootName = "UI";
    private const int SomePanels = 2;

    private static PanelManager? mInstance;

    private WindowSwitch windowswitch = null!;

    /// <summary>The scene's manager; the first use in a scene creates the UI canvas.</summary>
    public static PanelManager instance => mInstance is { IsDestroyed: false }
        ? mInstance
        : Stage.Current.Root.AddChild(Host.Resources.Get<Template>(CanvasPath)()).GetOrAdd<PanelManager>();

    /// <summary>The parent of the screens.</summary>
    public Node UITransform => field ??= Node.Find(RootName);

    /// <summary>Returns null, and changes nothing, when neither the pool nor the resources have the screen.</summary>
    public T? OpenPanel<T>(string name, string path, OpenPanelType openType, bool isNeedOcclusion = true, Node? parent = null, bool isdestory = false)
        where T : BaseView => windowswitch.OpenWindow<T>(name, path, openType, isNeedOcclusion, parent, isdestory);

    public void CloseCurrentPanel() => windowswitch.CloseCurrentWindow(isAnim: false);

    /// <summary>Closes the current screen, unless the last screen closed this way is still on its way out.</summary>
    public void CloseCurrentPanelWithAnim() => windowswitch.CloseWindowAnim();

    public void CloseAllPanel() => windowswitch.CloseAllWindow();

    public void CloseSomePanel() => windowswitch.CloseSomePanel(SomePanels);

    /// <summary>Closes exactly this screen, whatever has opened above it meanwhile; nothing when it is not open.</summary>
    public void ClosePanel(BaseView view) => windowswitch.CloseWindow(view.Node.Name);

    /// <summary>Whether a screen is current or on the back stack.</summary>
    public bool IsOpen(string name) => windowswitch.IsOpen(name);

    internal static Node BuildCanvas() =>
        new Node(CanvasName).With(new Canvas(), new WindowSwitch(), new PanelManager()).Holding(new Node(RootName).Fill());

    internal static void Reset() => (mInstance, WindowSwitch.instance) = (null, null!);

    protected override void OnCreate()
    {
        mInstance = this;
        windowswitch = Node.GetOrAdd<WindowSwitch>();
    }
}
