namespace Beltworks.Tools;

/// <summary>A memory store that knows what a disk would hold by now.</summary>
internal sealed class CrashableStore : MemoryStore
{
    private Dictionary<string, object>? _committed;

    /// <summary>The store that the next process would find: the last commit, with the one before as its backup.</summary>
    public CrashableStore Reopened()
    {
        var store = new CrashableStore { _committed = _committed };
        Copy(_committed ?? [], store.Values);
        Copy(Backup, store.Backup);
        return store;
    }

    public override void Commit()
    {
        base.Commit();
        Copy(_committed ?? [], Backup);
        _committed = new(Values);
    }

    private static void Copy(Dictionary<string, object> from, Dictionary<string, object> to)
    {
        foreach (var (key, value) in from)
        {
            to[key] = value;
        }
    }
}
