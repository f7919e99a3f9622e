using System.Collections;
using System.Reflection;

namespace Beltworks.Game;

/// <summary>The holder of all game state: the current map's tables, the player's progress and the flags of this run.</summary>
public static partial class GameDataUtils
{
    public const int LineCount = 10;
    public const int SkipCellCount = 4;

    private static readonly Dictionary<FieldInfo, object?> StartValues;

    // A static constructor runs after the field initialisers of every file of the class.
    static GameDataUtils() => StartValues = typeof(GameDataUtils)
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => !field.IsInitOnly && !field.IsLiteral)
        .ToDictionary(field => field, field => field.GetValue(null));

    /// <summary>Puts every writable field back to its declared value; collections come back new and blank.</summary>
    public static void Reset()
    {
        foreach (var (field, start) in StartValues)
        {
            field.SetValue(null, start switch
            {
                Array array => Array.CreateInstanceFromArrayType(array.GetType(), array.Length),
                ICollection => Activator.CreateInstance(start.GetType()),
                LanguageInfor => new LanguageInfor(),
                _ => start,
            });
        }
    }
}
