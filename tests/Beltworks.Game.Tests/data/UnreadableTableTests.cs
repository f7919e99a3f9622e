/*
 * Covers a career table that exists but fails on opening, which has to stop the launch and leave
 * the store as it was. The public constructor makes the faulty content and hands it to the private
 * one, which passes it to the fixture and keeps it. A test can thus launch well first and set
 * Fault afterwards.
 */
namespace Beltworks.Game.Tests;

public sealed class UnreadableTableTests : DataFixture
{
    private const string CareerTable = "Configs/CareerData.json";

    private readonly FaultyContent _content;

    public UnreadableTableTests()
        : this(new FaultyContent(FolderContent.Shipped))
    {
    }

    private UnreadableTableTests(FaultyContent content)
        : base(content) => _content = content;

    /// <summary>
    /// The third exception is neither an I/O nor an access error, so its message is the general one
    /// without a table name.
    /// </summary>
    public static TheoryData<Exception, string> Faults => new()
    {
        { new IOException("Input/output error"), "Table \"Configs/CareerData\" cannot be read: Input/output error" },
        { new UnauthorizedAccessException("Access denied"), "Table \"Configs/CareerData\" cannot be read: Access denied" },
        { new NotSupportedException("Unexpected"), "The game could not load its data: Unexpected" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ATableThatCannotBeReadStopsTheGameAndNothingIsSaved(Exception fault, string message)
    {
        LaunchPastTutorial();
        _content.Fault = fault;
        Launch();
        Db.SaveData();
        Assert.Equal(message, Log.TakeErrors()[^1]);
        Assert.False(Db.IsLoaded);
        Assert.Equal(1, Store.Commits);
    }

    /// <summary>The shipped content, except that opening the career table fails once a fault is set.</summary>
    private sealed class FaultyContent(IContentSource shipped) : IContentSource
    {
        public Exception? Fault { get; set; }

        /// <summary>
        /// The table still counts as present, so the failure comes from Open and not from a missing
        /// file.
        /// </summary>
        public bool Exists(string path) => shipped.Exists(path);

        public Stream Open(string path) => path == CareerTable && Fault is not null ? throw Fault : shipped.Open(path);

        public IEnumerable<string> List(string folder) => shipped.List(folder);
    }
}
