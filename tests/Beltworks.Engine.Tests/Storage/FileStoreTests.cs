/*
 * Runs the file store on a real temporary folder and checks what survives reopening, damage and
 * failed writes. Save fills the folder through a store of its own and closes it, since an open
 * store keeps others out. Tests then open the folder again and compare values, backup, damaged
 * copies and notices.
 */
namespace Beltworks.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _notices = [];

    private string SavePath => Path.Combine(_folder, FileStore.FileName);

    private string[] DamagedCopies => [.. Directory.GetFiles(_folder, "save.json.damaged-*").Select(File.ReadAllText)];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OnlyCommittedValuesComeBackAndTheSaveBeforeStaysAsTheBackup()
    {
        // The last value is committed twice, yet the backup must still be "first": a commit that
        // changes nothing may not push it out.
        Save("first", "{\"second\"}", "{\"second\"}");
        using (var store = Open())
        {
            store.SetString("key", "never committed");
        }

        using var reopened = Open();
        Assert.Equal(("{\"second\"}", "first", 0.5f), (reopened.GetString("key"), reopened.GetBackupString("key"), reopened.GetFloat("volume")));
        Assert.Empty(_notices);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"key\":\"sec")]
    [InlineData("[1]")]
    [InlineData("{\"key\":true}")]
    [InlineData("{\"key\":1e999}")]
    public void ADamagedFileIsCopiedAsideAndNeverBecomesTheBackup(string damaged)
    {
        Save("first", "second");
        // The backup holds "first" at this point, so that is what the store has to fall back to.
        File.WriteAllText(SavePath, damaged);
        using (var store = Open())
        {
            Assert.Equal("first", store.GetString("key"));
            store.KeepDamagedCopy();
            // This commit replaces the damaged file, which must not move into the backup's place.
            store.Commit();
        }

        using var reopened = Open();
        Assert.Equal("first", reopened.GetBackupString("key"));
        Assert.Equal([damaged], DamagedCopies);
        Assert.Single(_notices);
    }

    [Fact]
    public void ADamagedValueFoundLaterKeepsTheFileAsItWasAtLaunch()
    {
        Save("first");
        var atLaunch = File.ReadAllText(SavePath);
        using var store = Open();
        store.SetString("key", "second");
        store.Commit();
        // The file already holds "second" by now, so the copy has to come from what was read at
        // opening.
        store.KeepDamagedCopy();
        Assert.Equal([atLaunch], DamagedCopies);
    }

    [Fact]
    public void AFailedWriteLeavesTheSaveAloneAndIsTriedAgain()
    {
        Save("first");
        using var store = Open();
        // A folder with this name stands in the way of the write, so the commit fails without an
        // exception and leaves one notice.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        store.SetString("key", "second");
        store.Commit();
        Assert.Contains("first", File.ReadAllText(SavePath));
        Assert.Single(_notices);

        obstacle.Delete();
        // The value is not set again: the failed commit must have kept it as still to be written.
        store.Commit();
        Assert.Contains("second", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASecondCopyCannotTakeTheFolder()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<StoreException>(Open).Message);
    }

    private FileStore Open() => FileStore.Open(_folder, TimeProvider.System, _notices.Add);

    /// <summary>
    /// One commit per value, so after "first" and "second" the backup holds "first".
    /// </summary>
    private void Save(params string[] values)
    {
        using var store = Open();
        store.SetFloat("volume", 0.5f);
        foreach (var value in values)
        {
            store.SetString("key", value);
            store.Commit();
        }
    }
}
