namespace Beltworks.Tools;

/// <summary>The suffixes of big amounts: K, M, B and T, then aa, ab ... zz, then aaa and on.</summary>
internal static class UnitSuffixes
{
    private const int Letters = 26;

    private static readonly string[] Familiar = ["", "K", "M", "B", "T"];

    public static IEnumerable<object> Rows(IEnumerable<MapDesign> maps)
    {
        // Levels stop getting dearer at the cap, but a bulk purchase is priced as if the curve went on.
        var levels = GameDataUtils.MaxPricedLevel + GameDataUtils.ExpandByIndex.Max();
        var digits = maps.SelectMany(map => map.Lines).Max(line => Math.Log10(line.Cost) + (levels / line.LevelsPerDecade));
        var lettered = Enumerable.Range(Letters, (int)(digits / 3)).Select(Lettered);
        return Familiar.Concat(lettered).Select(suffix => new { company = suffix });
    }

    /// <summary>Counts like spreadsheet columns: 0 is a, 25 is z, 26 is aa.</summary>
    private static string Lettered(int number) =>
        (number < Letters ? "" : Lettered((number / Letters) - 1)) + (char)('a' + (number % Letters));
}
