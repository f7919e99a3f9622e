/*
 * Gives data tests a game without a screen, whose shipped tables can be replaced in memory and
 * whose store outlives a launch. A test usually lays its tables or edits the store first and then
 * calls Launch, since tables and saves are read while loading. Launch replaces Stage and Db, so
 * neither should be held across it.
 */
using System.Text.Json.Nodes;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The data layer on its own, over the shipped tables; a test lays small tables of its own on top.</summary>
public abstract class DataFixture : HeadlessHost
{
    protected DataFixture()
        : this(FolderContent.Shipped)
    {
    }

    protected DataFixture(IContentSource shipped)
        : base(content: new MemoryContent(shipped))
    {
    }

    protected DBManager Db { get; private set; } = new();

    protected List<string> Notices { get; } = [];

    /// <summary>
    /// Single quotes become double quotes, so rows can be written without escapes; a text that
    /// needs an apostrophe can't be passed this way.
    /// </summary>
    protected void Table(string name, string? json) => ((MemoryContent)Content).Files[$"Configs/{name}.json"] = json?.Replace('\'', '"');

    protected void Table(string name, int rows, string row) => Table(name, $"[{string.Join(',', Enumerable.Repeat(row, rows))}]");

    /// <summary>Loads as a new process would, from whatever the store holds.</summary>
    protected void Launch()
    {
        // Cleared first, so that Notices holds only what the latest launch reported.
        Notices.Clear();
        Stage = GameApp.CreateStage(Services with { Notify = Notices.Add });
        Db = new DBManager();
        Db.StartLoading();
    }

    protected void LaunchPastTutorial()
    {
        Launch();
        IsinGuidance = false;
        Db.SaveData();
    }

    protected void GoToMap(int map)
    {
        // The old map is saved while CapitalScene still points to it.
        Db.SaveData();
        CapitalScene = map;
        Db.LoadingSceneData();
    }

    protected JsonNode Saved(string key) => JsonNode.Parse(Store.GetString(key))!;

    protected void Edit(string key, Action<JsonNode> change)
    {
        var json = Saved(key);
        change(json);
        Store.SetString(key, json.ToJsonString());
    }

    protected void BackUp()
    {
        foreach (var (key, value) in Store.Values)
        {
            Store.Backup[key] = value;
        }
    }
}
