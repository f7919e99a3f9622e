/*
 * Builds made-up names for rivals from the random source in Host.
 */
using System.Text;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    private const int FewestNameLetters = 8;
    private const int MostNameLetters = 11;
    private const int FirstDigitPlace = 4;
    private const int LastDigitPlace = 6;

    public static readonly string[] RandomLetter = [.. "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];

    /// <summary>A made-up name for a rival: random letters, now and then with a digit in the middle.</summary>
    public static string GetRoBotName()
    {
        var random = Host.Random;
        var name = new StringBuilder("User_");
        // The limit is drawn afresh on each pass: places 0 to 7 always get a letter, and the loop
        // ends after eleven at the latest.
        for (var place = 0; place < random.Next(FewestNameLetters, MostNameLetters + 1); place++)
        {
            name.Append(RandomLetter[random.Next(RandomLetter.Length)]);
            // Also drawn per letter, so places 4, 5 and 6 each have one chance in three.
            if (random.Next(FirstDigitPlace, LastDigitPlace + 1) == place)
            {
                name.Append(random.Next(10));
            }
        }

        return name.ToString();
    }
}
