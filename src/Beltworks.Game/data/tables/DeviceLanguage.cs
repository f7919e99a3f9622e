namespace Beltworks.Game;

/// <summary>The language that a device is set to.</summary>
public enum DeviceLanguage
{
    Other,
    Arabic,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    English,
    French,
    German,
    Japanese,
    Korean,
    Russian,
}
