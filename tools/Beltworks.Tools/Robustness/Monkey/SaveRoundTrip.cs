namespace Beltworks.Tools;

/// <summary>Checks that a save loads without complaint, and that saving it again changes nothing.</summary>
internal static class SaveRoundTrip
{
    private const int Context = 60;

    /// <summary>It starts a game of its own, so any other must have ended.</summary>
    public static void Check(MemoryStore store, int map, DateTimeOffset now)
    {
        var before = store.Values.Where(entry => entry.Value is string and ['[' or '{', ..]).ToDictionary();
        using var game = new HeadlessGame { Store = store, Clock = { UtcNow = now } };
        game.BeginLaunch();
        game.WaitUntil(() => game.Stage.Root.All<DBManager>().Any(data => data.IsLoaded));
        var data = Shorthand.Sdk._dBManager;
        data.SaveData();
        if (map != 0 && !GameDataUtils.IsinGuidance)
        {
            GameDataUtils.CapitalScene = map;
            data.LoadingSceneData();
            data.SaveData();
        }

        Trials.Require(game.Log.Warnings.Count == 0, $"Loading the save warned: {string.Join(' ', game.Log.Warnings)}");
        foreach (var (key, value) in before)
        {
            var (first, second) = (WithoutManualCycles((string)value), WithoutManualCycles(store.GetString(key)));
            var from = Math.Max(0, first.AsSpan().CommonPrefixLength(second) - Context);
            Trials.Require(first == second, $"\"{key}\" changed by loading and saving:\n{Excerpt(first, from)}\n{Excerpt(second, from)}");
        }
    }

    /// <summary>A cycle that was started by hand is meant to stop with the game.</summary>
    private static string WithoutManualCycles(string text) => text.Replace("\"m_IsClickIng\":true", "\"m_IsClickIng\":false");

    private static string Excerpt(string text, int from) => text[from..Math.Min(text.Length, from + (2 * Context))];
}
