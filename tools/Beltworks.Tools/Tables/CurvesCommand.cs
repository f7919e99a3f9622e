/*
 * Builds the "curves" command, which turns growth rates into two JSON files. The action gives the
 * parsed rates to a new CurveGenerator, which writes both files and sends its messages to the
 * output configured for the invocation.
 */
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>The command that writes just the two cost-curve tables, for trying out growth rates.</summary>
internal static class CurvesCommand
{
    public static Command Create()
    {
        var powers = new Option<string>("--powers") { Description = "The file for the growth powers.", Required = true };
        var sums = new Option<string>("--sums") { Description = "The file for the purchase sums.", Required = true };
        // One --rates may be followed by several numbers, one for each line in line order: 1180000
        // means 1.18.
        var rates = new Option<int[]>("--rates")
        {
            Description = "The lines' growth rates, times 1,000,000.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. DBManager.MathfJson.Select(rate => (int)rate)],
        };
        var command = new Command("curves", "Write the cost-curve tables for the given growth rates.") { powers, sums, rates };
        command.SetAction(result =>
        {
            var generator = new CurveGenerator(result.GetRequiredValue(rates).Select(rate => new BigInteger(rate)), result.InvocationConfiguration.Output);
            // The && stops at the first failure, so the sums file stays untouched when the powers
            // cannot be written.
            return generator.CreateMathfjson(result.GetRequiredValue(powers)) && generator.addtionJson(result.GetRequiredValue(sums)) ? 0 : 1;
        });
        return command;
    }
}
