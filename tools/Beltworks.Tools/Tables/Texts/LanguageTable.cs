namespace Beltworks.Tools;

/// <summary>A map's language table: the shared texts, and the names of its own products and crew.</summary>
internal static class LanguageTable
{
    public static object Of(MapDesign map) => new
    {
        unti = SharedTexts.Screens
            .Concat(map.Rivalry is null ? SharedTexts.StoryMap : SharedTexts.EventMap)
            .Concat(SharedTexts.Guide)
            .Concat(map.Lines.Select((line, index) => (Key: $"Product_{index + 1}", Text: line.Product)))
            .Concat(map.Crew.SelectMany((_, id) => Manager(map, id)))
            .Select(entry => new { ID = entry.Key, EN = entry.Text }),
    };

    private static IEnumerable<(string Key, string Text)> Manager(MapDesign map, int id)
    {
        var (role, line) = Math.DivRem(id, map.Lines.Count);
        var product = map.Lines[line].Product;
        string[] duties = [$"Runs {product} for you", $"{product}: levels 10% off", $"{product}: levels 99.999% off"];

        // A challenge puts the word "Hire" straight before the name, so the name brings the space.
        return [($"Manage_{id}", $" {map.Crew[id]}"), ($"Manager_{id}_discribe", duties[role])];
    }
}
