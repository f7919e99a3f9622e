namespace Beltworks.Engine;

/// <summary>A character and the colour that a tag gave it, if any.</summary>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads &lt;color=#RRGGBB&gt; tags. Anything else, a malformed tag included, is plain text.</summary>
internal static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static List<Letter> Parse(string text, bool readsTags)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readsTags && rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end && Color.TryParse(rest[Open.Length..end], out var color))
            {
                colors.Push(color);
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(Close) && colors.TryPop(out _))
            {
                rest = rest[Close.Length..];
            }
            else
            {
                letters.Add(new Letter(rest[0], colors.Count > 0 ? colors.Peek() : null));
                rest = rest[1..];
            }
        }

        return letters;
    }
}
