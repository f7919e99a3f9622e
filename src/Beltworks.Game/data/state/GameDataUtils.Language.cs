namespace Beltworks.Game;

public static partial class GameDataUtils
{
    public const string DefaultLanguage = "EN";

    public static string CurrentLanguage = DefaultLanguage;
    public static LanguageInfor _languageInfor = new();

    /// <summary>The text of an ID in the current language; an unknown ID is logged and shown as it is.</summary>
    public static string GetUnitLanguageStr(string key)
    {
        if (_languageInfor.UnitStr.TryGetValue(key, out var text))
        {
            return text;
        }

        Log.Error("key 没有找到  ------------------------- " + key);
        return key;
    }
}
