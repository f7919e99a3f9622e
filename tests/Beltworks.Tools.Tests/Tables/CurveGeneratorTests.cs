/*
 * Checks the sums of powers that the curve tables are built from, and the refusal of unusable
 * output paths. Rates and results are whole numbers in millionths, so 1_010_000 is a factor of
 * 1.01.
 */
namespace Beltworks.Tools.Tests;

/// <summary>The generators of the cost-curve tables.</summary>
public sealed class CurveGeneratorTests
{
    /// <summary>
    /// Three levels at 1.01 give 1.01 + 1.0201 + 1.030301 = 3.060401. Zero or negative levels give
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1_010_000, -5, "0")]
    [InlineData(1_010_000, 0, "0")]
    [InlineData(1_010_000, 1, "1010000")]
    [InlineData(1_010_000, 3, "3060401")]
    [InlineData(2_000_000, 25, "67108862000000")]
    public void GetEquation_sums_the_factors_of_the_first_levels(int rate, int levels, string expected)
    {
        var generator = new CurveGenerator([rate], TextWriter.Null);

        Assert.Equal(BigInteger.Parse(expected), generator.GetEquation(0, levels));
    }

    [Fact]
    public void GetEquation_is_exact_through_every_digit_of_the_level()
    {
        var generator = new CurveGenerator([1_010_000, 2_000_000], TextWriter.Null);

        // 2 + 4 + ... + 2^5000 is 2^5001 - 2, which exposes any rounding.
        Assert.Equal((BigInteger.Pow(2, 5001) - 2) * 1_000_000, generator.GetEquation(1, 5000));
    }

    /// <summary>
    /// The failure is a false result and a logged message, not an exception.
    /// </summary>
    [Theory]
    [InlineData("", "Invalid path given")]
    [InlineData("no-such-folder/powers.json", "Cannot write \"no-such-folder/powers.json\"")]
    public void A_path_that_cannot_be_written_is_refused(string path, string message)
    {
        var log = new StringWriter();

        Assert.False(new CurveGenerator([], log).SaveLevelUsingPath(path, "[]"));
        Assert.Contains(message, log.ToString());
    }
}
