namespace Beltworks.Tools;

/// <summary>Everything that sets one map apart; its tables follow from this.</summary>
/// <param name="Index">The map index; its tables go to the folder SceneData_(Index + 1).</param>
/// <param name="Lines">The ten production lines, cheapest first.</param>
/// <param name="Crew">Thirty manager names. Even places are women and odd places men, as in the portraits.</param>
/// <param name="Pace">How the map unfolds after its first prestige.</param>
public sealed record MapDesign(int Index, IReadOnlyList<LineDesign> Lines, IReadOnlyList<string> Crew, Pace Pace)
{
    /// <summary>The first map comes first: its tables are the base that every other map falls back on.</summary>
    public static IReadOnlyList<MapDesign> All =>
        [HarbourWorks.Map, OrchardValley.Map, Skyport.Map, WinterFair.Map, SummerCarnival.Map];

    /// <summary>The leaderboard of an event map; story maps have none of their own.</summary>
    public Rivalry? Rivalry { get; init; }

    public LineDesign TopLine => Lines[^1];

    /// <summary>The line whose levels get dear fastest, and so holds back the milestones of all lines.</summary>
    public LineDesign SteepestLine => Lines.MaxBy(line => line.Growth)!;
}
