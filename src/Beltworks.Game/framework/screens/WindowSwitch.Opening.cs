namespace CommonWorkFlow.UIBase;

public sealed partial class WindowSwitch
{
    /// <summary>The screens that keep their place among their siblings when opened.</summary>
    public string[] AutoHierarchyNameID { get; set; } = [];

    /// <summary>The screens that the scene already holds, by node name. Each is handed out once.</summary>
    public Dictionary<string, BaseView> UIPerfabPool { private get; set; } = [];

    private Node UIRoot => Node.Get<PanelManager>().UITransform;

    /// <summary>Puts the pooled screen of a name, or else a new one, under the UI root: active and named, but not opened.</summary>
    public Node? GetUIFormPerfabPool(string UIName, string path) => Place(UIName, path, UIRoot);

    public T? OpenWindow<T>(string name, string path, OpenPanelType openType, bool isNeedOcclusion = true, Node? parent = null, bool isdestory = false)
        where T : BaseView
    {
        var view = FindOrCreate<T>(name, path, parent);
        if (view is not null)
        {
            OpenWindow(view.Node, openType, isdestory, view);
            view.OnReInit();
        }

        return view;
    }

    /// <summary>Opens a screen and closes it at once, which leaves it registered and hidden.</summary>
    public void PreOpenWindow(Node obj, OpenPanelType openType, bool isDestory, BaseView? view)
    {
        OpenWindow(obj, openType, isDestory, view);
        CloseCurrentWindow(isAnim: false);
    }

    public T? PerOpenWindow<T>(string name, string path, OpenPanelType openType, Node? parent = null, bool isDestory = false)
        where T : BaseView
    {
        var view = FindOrCreate<T>(name, path, parent);
        if (view is not null)
        {
            PreOpenWindow(view.Node, openType, isDestory, view);
            view.OnReInit();
        }

        return view;
    }

    private void OpenWindow(Node obj, OpenPanelType openType, bool isDestory, BaseView? view)
    {
        var below = CurPanel?.name == obj.Name || openType == OpenPanelType.Open_Single_WithFunction ? null : CurPanel;
        var panel = new PanelInfo(obj.Name, obj, openType, isDestory, view);

        // The books are done before any screen's step runs, because a step may itself open or close a screen.
        CurPanel = panel;
        mPanelDic.TryAdd(panel.name, panel);
        preStack.Remove(panel.name);
        if (below is not null)
        {
            preStack.Add(below.name);
            if (openType != OpenPanelType.Open_NotDisable)
            {
                ShowPanel(below, isShow: false);
            }
        }

        if (openType == OpenPanelType.Open_Single)
        {
            ClearStack(saveBuilding: true);
        }

        ShowPanel(panel, isShow: true);
    }

    private T? FindOrCreate<T>(string name, string path, Node? parent)
        where T : BaseView
    {
        parent ??= UIRoot;
        if ((parent.TryFind(name) ?? Place(name, path, parent)) is not { } node)
        {
            return null;
        }

        node.SetActive(true);
        if (!seekNeedAutoHierarchy(name))
        {
            node.MoveToFront();
        }

        return node.TryGet<T>() ?? node.Add(Activator.CreateInstance<T>());
    }

    private Node? Place(string name, string path, Node parent)
    {
        var poolKey = GameDataUtils.CapitalScene == 0 ? name : $"{name}_World{GameDataUtils.CapitalScene + 1}";
        var node = UIPerfabPool.Remove(poolKey, out var pooled) ? pooled.Node : Host.Resources.Find<Template>(path)?.Invoke();
        if (node is null)
        {
            return null;
        }

        if (pooled is { rectTransformType: RectTransformType.ACTIVE } && node.IsParked)
        {
            node.AnchoredPosition = Vector2.Zero;
        }

        node.Name = name;
        parent.AddChild(node).SetActive(true);
        return node;
    }

    private bool seekNeedAutoHierarchy(string name) => AutoHierarchyNameID.Contains(name);
}
