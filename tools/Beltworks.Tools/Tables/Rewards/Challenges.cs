/*
 * Supplies two tables: a map's challenge list and the medal chests. Rows joins the fixed FirstRun
 * and SecondRun lists with ten late rounds of five goals computed from the map, 79 rows in all,
 * while ChestRows depends on no map. Small factory methods make each Goal with the string that
 * goes out as Unlock_type, a Challenge pairs it with a Prize, and Prize.Row adds the reward
 * columns. The rows carry no id, so their place in the list is all that tells their order.
 */
namespace Beltworks.Tools;

/// <summary>A map's challenges in the order of play, and the chests that their medals open.</summary>
internal static class Challenges
{
    private const int LateRounds = 10;
    private const int MilestonesPerLateRound = 3;
    /// <summary>
    /// An index into the map's milestone lists. With the step of 3, round 0 starts from 8, round 1
    /// from 11 and round 9 from 35.
    /// </summary>
    private const int FirstLateMilestone = 8;

    /// <summary>The tutorial ends by claiming the first of these.</summary>
    private static readonly Challenge[] FirstRun =
    [
        new(Unlock(1), new(Medals: 1, Gold: 5)),
        new(Hire(1), new(Medals: 1)),
        new(LineLevel(0, 25), new(Medals: 1)),
        new(Unlock(2), new(Medals: 1, Gold: 2)),
        new(BuyLevels(20), new(Medals: 1)),
        new(LineLevel(1, 50), new(Medals: 1)),
        new(Unlock(3), new(Medals: 1, Gold: 2)),
        new(LineLevel(2, 25), new(Medals: 1)),
        new(Hire(3), new(Medals: 1)),
        new(LineLevel(0, 75), new(Medals: 1)),
        new(Unlock(4), new(Medals: 1, Gold: 2)),
        new(BuyLevels(30), new(Medals: 1)),
        new(LineLevel(3, 25), new(Medals: 1)),
        new(Unlock(5), new(Medals: 2, Gold: 3)),
        new(Hire(6), new(Medals: 1)),
        new(LineLevel(5, 25), new(Medals: 2)),
        new(Unlock(8), new(Medals: 2, Gold: 3)),
        new(Unlock(9), new(Medals: 2, Gold: 5)),
        new(Reset(), new(Medals: 3, Gold: 10, Coupons: 10)),
    ];

    /// <summary>A challenge to use a cash express always follows one that pays one, so that it cannot block the list.</summary>
    private static readonly Challenge[] SecondRun =
    [
        new(BuyLevels(500), new(Medals: 2)),
        new(Hire(9), new(Medals: 2, Gold: 3)),
        new(AllLevels(25), new(Medals: 2, Express: 1)),
        new(UseExpress(), new(Medals: 2, Gold: 3)),
        new(AllLevels(50), new(Medals: 2, Coupons: 5)),
        new(Hire(12), new(Medals: 2)),
        new(Reset(), new(Medals: 3, Gold: 5)),
        new(AllLevels(100), new(Medals: 3, Coupons: 5)),
        new(LineLevel(9, 150), new(Medals: 3, Gold: 5)),
        new(Hire(19), new(Medals: 3, Gold: 5, Coupons: 5)),
    ];

    /// <summary>
    /// Medals is what goes out as Unlock_value. No chest pays medals itself, so Reward_0 is 0 in
    /// these rows.
    /// </summary>
    private static readonly (int Medals, Prize Prize)[] MedalChests =
    [
        (3, new(Gold: 5)),
        (5, new(Gold: 8)),
        (8, new(Gold: 10, Coupons: 5)),
        (10, new(Gold: 10, Express: 1)),
        (12, new(Gold: 15, Coupons: 10)),
        (14, new(Coupons: 10, Express: 2)),
        (16, new(Gold: 20, DaySkips: 1)),
        (18, new(Gold: 25, Coupons: 15)),
        (20, new(Gold: 30, Express: 3)),
        (22, new(Coupons: 20, WeekSkips: 1)),
        (24, new(Gold: 50, Coupons: 20)),
        (30, new(Gold: 100, Coupons: 30, FortnightSkips: 1)),
    ];

    /// <summary>
    /// The late rounds differ between maps through their milestones and line count, so this table
    /// is built once per map.
    /// </summary>
    public static IEnumerable<object> Rows(MapDesign map) =>
        FirstRun.Concat(SecondRun).Concat(Enumerable.Range(0, LateRounds).SelectMany(round => LateRound(map, round)))
            .Select(challenge => challenge.Prize.Row(
                ("Unlock_type", challenge.Goal.Type), ("Unlock_ID", challenge.Goal.Line), ("Unlock_value", challenge.Goal.Value)));

    public static IEnumerable<object> ChestRows() =>
        MedalChests.Select(chest => chest.Prize.Row(("Unlock_type", "Get_Medal"), ("Unlock_value", chest.Medals)));

    /// <summary>Late goals sit on the map's own milestones, so they keep step with its pace.</summary>
    private static IEnumerable<Challenge> LateRound(MapDesign map, int round)
    {
        var milestone = FirstLateMilestone + (round * MilestonesPerLateRound);
        var line = round % map.Lines.Count;
        // Round 9 reads index 36 here, so the line it lands on needs at least 37 milestones, or
        // building the table fails.
        var lineLevel = Milestones.OfLine(map, map.Lines[line])[milestone + 1].Level;
        // Round 9 reads index 34, so a map needs at least 35 milestones for all lines together.
        var allLevel = Milestones.OfAllLines(map)[milestone - 1].Level;
        return
        [
            new(Reset(), new(Medals: 3, Gold: 5)),
            new(BuyLevels(1000 * (round + 1)), new(Medals: 3)),
            new(LineLevel(line, lineLevel), new(Medals: 3, Express: 1)),
            new(UseExpress(), new(Medals: 2)),
            new(AllLevels(allLevel), new(Medals: 3, Gold: 10, Coupons: 5)),
        ];
    }

    /// <summary>
    /// The line goes out as Unlock_value; Unlock_ID stays 0.
    /// </summary>
    private static Goal Unlock(int line) => new("Unlock", line);

    private static Goal BuyLevels(int count) => new("Expand", count);

    private static Goal Reset() => new("Reset", 1);

    private static Goal AllLevels(int level) => new("Allexpand", level);

    /// <summary>Counts as reached only when every manager before this one is hired too.</summary>
    private static Goal Hire(int manager) => new("Hire", manager);

    /// <summary>
    /// Goal takes the level before the line, so the arguments swap here: LineLevel(1, 50) goes out
    /// with Unlock_ID 1 and Unlock_value 50.
    /// </summary>
    private static Goal LineLevel(int line, int level) => new("Lineexpand", level, line);

    private static Goal UseExpress() => new("Usecashexpress", 1);

    /// <summary>
    /// Only LineLevel sets Line. The other goals leave it at 0, which is also the index of the
    /// first line, so Unlock_ID means nothing without the type.
    /// </summary>
    private sealed record Goal(string Type, int Value, int Line = 0);

    private sealed record Challenge(Goal Goal, Prize Prize);
}
