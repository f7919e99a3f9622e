using System.Globalization;

namespace Beltworks.Game;

/// <summary>The text form of the dates and times in the store.</summary>
public static class StoredTime
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Null for any text that is not such a time.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
