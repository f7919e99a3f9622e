/*
 * Gathers the tables as JSON text keyed by relative path, ready to be compared with a folder or
 * written to it. Build formats the shared tables and the first map's tables as the base, then
 * formats each further map's tables and keeps only those whose text differs. Shared and OfMap pair
 * file names with table objects, and Files turns the pairs into names ending in .json and their
 * text.
 */
namespace Beltworks.Tools;

/// <summary>Every table of the game, by its path under the tables' folder.</summary>
public static class TableSet
{
    public const string MapFolderPrefix = "SceneData_";

    /// <summary>The first map's tables are the base; another map gets a copy only of those that differ.</summary>
    public static IReadOnlyDictionary<string, string> Build(IReadOnlyList<MapDesign> maps)
    {
        // Every map loads a leaderboard, though only the events show one.
        var fallbackRivalry = maps.Select(map => map.Rivalry).First(rivalry => rivalry is not null)!;
        // A name used twice, within a list or in both, makes ToDictionary throw, so Shared and
        // OfMap must not overlap.
        var files = Files(Shared(maps).Concat(OfMap(maps[0], fallbackRivalry))).ToDictionary();
        foreach (var map in maps.Skip(1))
        {
            // The lookup by bare name finds the base text, since copies are stored under a folder
            // prefix. A map without a rivalry uses the same one as the base, so its event tables
            // come out equal and are left out.
            foreach (var (name, text) in Files(OfMap(map, map.Rivalry ?? fallbackRivalry)).Where(file => file.Text != files[file.Name]))
            {
                // A map with index 1 that has its own milestones gets SceneData_2/QuestData.json.
                files[$"{MapFolderPrefix}{map.Index + 1}/{name}"] = text;
            }
        }

        return files;
    }

    private static IEnumerable<(string Name, object Table)> Shared(IReadOnlyList<MapDesign> maps) =>
    [
        ("BigIntergaeIndex", UnitSuffixes.Rows(maps)),
        ("StatisticsData", StatisticsTable.Rows()),
        ("ChallengeChestData", Challenges.ChestRows()),
        ("DallyChallengeData", DailyRewards.ChallengeRows()),
        ("DailyBonusData", DailyRewards.BonusRows()),
        ("TurnTable0", DailyRewards.FreeWheel()),
        ("TurnTable1", DailyRewards.GoldWheel()),
        ("MyAllBuff", Bonuses.TimedBuffs()),
        ("BrokenBuff", Bonuses.BrokenLines()),
        ("RandomBuff", Bonuses.FlyingBonusRows()),
        ("TriggerBonus", Bonuses.EarlyGiftRows()),
        ("GuideScoreData", Bonuses.RatingMoments()),
        ("EventRewardData", Leaderboards.TierRows()),
    ];

    /// <summary>
    /// Must yield the same names for each map, because Build looks up every name in the base.
    /// </summary>
    private static IEnumerable<(string Name, object Table)> OfMap(MapDesign map, Rivalry rivalry)
    {
        // The generator wants a writer as well as the rates; TextWriter.Null discards whatever is
        // written to it.
        var curves = new CurveGenerator(CurveGenerator.RatesOf(map), TextWriter.Null);
        return
        [
            ("Language", LanguageTable.Of(map)),
            ("ProductionData", LineTables.Production(map)),
            ("CalculateProductSpeed", LineTables.BeltSpeeds(map)),
            ("CareerData", LineTables.CareerStars(map)),
            ("ProductionMathf", curves.ShortPowerRows()),
            ("ProductionNewMathf", curves.PowerRows()),
            ("AddtionMathfEquation", curves.SumRows()),
            ("ProductionManagerData", ManagerTable.Rows(map)),
            ("MonyPayUpgradesData", UpgradeLadders.Money(map)),
            ("AngelPayUpgradesData", UpgradeLadders.Angel(map)),
            ("QuestData", Milestones.Rows(map)),
            ("ChallengeData", Challenges.Rows(map)),
            ("EventPlayerRankData", Leaderboards.PlayerRanks(rivalry)),
            .. Enumerable.Range(0, Leaderboards.RivalTables).Select(table => ($"EventRankData_{table}", Leaderboards.Rivals(rivalry, table))),
        ];
    }

    private static IEnumerable<(string Name, string Text)> Files(IEnumerable<(string Name, object Table)> tables) =>
        tables.Select(entry => ($"{entry.Name}.json", TableJson.Format(entry.Table)));
}
