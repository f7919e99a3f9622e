namespace Beltworks.Engine;

/// <summary>A scene on its way in. Its progress stays at <see cref="Ready"/> until it may be activated.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;
}

/// <summary>The list of scenes, and the switch from one to the next at the start of a frame.</summary>
public sealed class SceneLoader(Stage stage)
{
    private readonly OrderedDictionary<string, Func<Node[]>> _scenes = [];
    private SceneLoad? _pending;

    public string CurrentName { get; private set; } = "";

    /// <summary>Adds a scene, given as the builder of its top-level nodes. Scenes are indexed in the order they are added.</summary>
    public void Add(string name, Func<Node[]> build) => _scenes.Add(name, build);

    public SceneLoad Load(int index) => Load(_scenes.GetAt(index).Key);

    public SceneLoad Load(string name) =>
        _pending = _scenes.ContainsKey(name) ? new SceneLoad(name) : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal void Advance()
    {
        if (_pending is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            _pending = null;
            Activate(load.Name);
            load.Progress = 1;
        }
    }

    private void Activate(string name)
    {
        foreach (var node in stage.Root.Children.Where(node => !node.IsPersistent).ToArray())
        {
            node.Destroy();
        }

        stage.Resources.ReleaseRasters();
        stage.Camera.OrthographicSize = Camera.DefaultSize;
        CurrentName = name;
        foreach (var node in _scenes[name]())
        {
            stage.Root.Adopt(node);
        }

        stage.Root.RefreshTree();
    }
}
