/*
 * Keeps loaded sprite arrays by path and searches them by name, going to the resources when the
 * kept ones yield nothing. Creation records the node in a static field, where getInstance looks
 * for the component whenever it remembers no living one.
 */
namespace CommonWorkFlow;

/// <summary>Hands out sprites by atlas path and name, loading each atlas once.</summary>
public sealed class QbTextureManage : Component
{
    private static Node? m_pMainObject;
    private static QbTextureManage? m_pContainer;

    private Dictionary<string, Sprite[]> m_pAtlasDic = [];

    /// <summary>Null until a cache has been created.</summary>
    public static QbTextureManage? getInstance() =>
        m_pContainer is { IsDestroyed: false } ? m_pContainer : m_pContainer = m_pMainObject?.TryGet<QbTextureManage>();

    public static Sprite? SpriteFormAtlas(Sprite[] atlas, string spriteName)
    {
        // The comparison is case-sensitive, and the first match wins if names repeat.
        foreach (var sprite in atlas)
        {
            if (sprite.Name == spriteName)
            {
                return sprite;
            }
        }

        Log.Warning($"图片名:{spriteName};在图集中找不到");
        return null;
    }

    public void initData()
    {
        m_pMainObject = Node;
        // A repeated call forgets the kept atlases, so later requests load them again.
        m_pAtlasDic = [];
    }

    public void LoadAtlasSprite(string path)
    {
        if (!m_pAtlasDic.ContainsKey(path))
        {
            Load(path);
        }
    }

    /// <summary>
    /// Null from the buffer means either an atlas not kept or a name not in it; both lead to Load.
    /// </summary>
    public Sprite? LoadAtlasSprite(string path, string spriteName) => FindSpriteFormBuffer(path, spriteName) ?? SpriteFormAtlas(Load(path), spriteName);

    public Sprite? FindSpriteFormBuffer(string path, string spriteName) =>
        m_pAtlasDic.TryGetValue(path, out var atlas) ? SpriteFormAtlas(atlas, spriteName) : null;

    public void DeleteAtlas(string path) => m_pAtlasDic.Remove(path);

    internal static void Reset() => (m_pMainObject, m_pContainer) = (null, null);

    protected override void OnCreate() => initData();

    private Sprite[] Load(string path)
    {
        var atlas = Stage.Resources.LoadSprites(path);
        // An array already kept under this path stays, while the caller still receives the fresh
        // one.
        m_pAtlasDic.TryAdd(path, atlas);
        return atlas;
    }
}
