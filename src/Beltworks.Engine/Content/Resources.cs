namespace Beltworks.Engine;

/// <summary>Builds a fresh, detached tree of nodes; it comes alive when added to a live parent.</summary>
public delegate Node Template();

/// <summary>Everything found by path: files of the content source, and objects registered in code.</summary>
public sealed class Resources(IContentSource content)
{
    private const string ArtFolder = "art/";

    private readonly Dictionary<string, object> _registered = [];
    private readonly Dictionary<string, SvgSprite> _sprites = [];

    /// <summary>Makes a template, material, shader or any other object findable.</summary>
    public void Register(string path, object resource) => _registered[path] = resource;

    public void Register(string path, Template template) => _registered[path] = template;

    public T? Find<T>(string path)
        where T : class => _registered.GetValueOrDefault(path) as T;

    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{path}\".");

    /// <summary>The JSON text at a path given without extension, or null.</summary>
    public string? LoadText(string path)
    {
        if (!content.Exists(path + ".json"))
        {
            return null;
        }

        using var reader = new StreamReader(content.Open(path + ".json"));
        return reader.ReadToEnd();
    }

    /// <summary>The sprite at a path below the art folder; a missing one is logged.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        var file = $"{ArtFolder}{path}.svg";
        if (!content.Exists(file))
        {
            Log.Error($"There is no sprite \"{path}\".");
            return null;
        }

        return _sprites[path] = new SvgSprite(Path.GetFileName(path), () => content.Open(file));
    }

    /// <summary>Every sprite of an atlas, which is a folder below the art folder.</summary>
    public Sprite[] LoadSprites(string atlas) => [.. Names(ArtFolder + atlas, ".svg").Select(name => LoadSprite($"{atlas}/{name}")!)];

    public SoundClip[] LoadSounds(string folder) =>
        [.. Names(folder, ".wav").Select(name => new SoundClip(name, () => content.Open($"{folder}/{name}.wav")))];

    /// <summary>Frees the pixels of all sprites; each is rasterised again when next drawn.</summary>
    public void ReleaseRasters()
    {
        foreach (var sprite in _sprites.Values)
        {
            sprite.Release();
        }
    }

    private IEnumerable<string> Names(string folder, string extension) =>
        content.List(folder).Where(name => name.EndsWith(extension, StringComparison.Ordinal)).Select(name => name[..^extension.Length]);
}
