/*
 * Runs the tables command as a user would, with arguments, an exit code and captured output. One
 * test checks the committed tables; the others write to a scratch folder that is created for each
 * test and deleted afterwards.
 */
using System.CommandLine;
using System.Text.Json;

namespace Beltworks.Tools.Tests;

/// <summary>The tables command, run on a scratch folder.</summary>
public sealed class TablesCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("beltworks-tables-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_committed_tables_are_what_the_descriptions_give()
    {
        var (exitCode, output) = Run("--check", "--output", Path.Combine(AppContext.BaseDirectory, "content", "Configs"));

        // The command's output serves as the failure message, so a failed run names the stale
        // tables.
        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public void Check_names_what_is_out_of_date_and_writing_mends_only_that()
    {
        Run("--output", folder.FullName);
        // Three kinds of damage: a changed file, a missing one and one with other content. The
        // notes file belongs to no table.
        File.AppendAllText(In("QuestData.json"), " ");
        File.Delete(In("SceneData_2/ProductionData.json"));
        File.WriteAllText(In("SceneData_3/MyAllBuff.json"), "{}");
        File.WriteAllText(In("SceneData_3/notes.json"), "{}");

        var (exitCode, output) = Run("--check", "--output", folder.FullName);

        Assert.Equal(1, exitCode);
        // Picks the file names out of the report, which shows that the notes file is not
        // mentioned.
        Assert.Equal(
            ["QuestData.json", "SceneData_2/ProductionData.json", "SceneData_3/MyAllBuff.json"],
            output.Split([' ', '\r', '\n']).Where(word => word.EndsWith(".json")));
        // Checking only reports; the deleted table must not have been written back.
        Assert.False(File.Exists(In("SceneData_2/ProductionData.json")));

        Run("--output", folder.FullName);

        Assert.Equal(0, Run("--check", "--output", folder.FullName).ExitCode);
        // Writing must leave files alone that it does not produce.
        Assert.True(File.Exists(In("SceneData_3/notes.json")));
    }

    /// <summary>
    /// Values are in millionths: a rate of 1.5 has the square 2.25, written 2250000, and its sum
    /// over one level is the rate itself. Without the rates option ten rows are written.
    /// </summary>
    [Theory]
    [InlineData(10, "1020100", "1010000")]
    [InlineData(2, "2250000", "1500000", "--rates", "1500000", "1100000")]
    public void Curves_writes_a_row_per_rate(int rows, string firstSquare, string firstSum, params string[] options)
    {
        var (exitCode, _) = Run(["curves", "--powers", In("powers.json"), "--sums", In("sums.json"), .. options]);

        var powers = Read("powers.json");
        var sums = Read("sums.json");
        Assert.Equal((0, rows, rows), (exitCode, powers.Length, sums.Length));
        // The counts are the columns of a row, so a dropped or added column fails here.
        Assert.Equal((38, firstSquare), (powers[0].Count, powers[0]["Power_2"]));
        Assert.Equal((5, firstSum), (sums[0].Count, sums[0]["Addtion_0"]));
    }

    /// <summary>
    /// Collects the output in a writer passed with the invocation, so the console is not touched.
    /// </summary>
    private static (int ExitCode, string Output) Run(params string[] args)
    {
        var output = new StringWriter();
        var exitCode = TablesCommand.Create().Parse(args).Invoke(new InvocationConfiguration { Output = output });
        return (exitCode, output.ToString());
    }

    private string In(string path) => Path.Combine(folder.FullName, path);

    private Dictionary<string, string>[] Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>[]>(File.ReadAllText(In(path)))!;
}
