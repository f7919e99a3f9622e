namespace Beltworks.Game;

/// <summary>The texts of one language by text ID.</summary>
public struct LanguageInfor()
{
    public Dictionary<string, string> UnitStr = [];
}
