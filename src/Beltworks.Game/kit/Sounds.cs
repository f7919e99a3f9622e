/*
 * Gathers clip names as constants that can be passed to PlaySound in Shorthand. That method takes
 * any string, so a misspelt value still compiles. Wording and case often differ from the
 * constant's name, as with Build and "unlockbuild", so renaming a constant must leave its value
 * alone.
 */
namespace Beltworks.Game;

/// <summary>The names of the sound clips.</summary>
public static class Sounds
{
    public const string None = "";
    public const string Music = "bgm";
    public const string Button = "normalButton";
    public const string Close = "closeButton";
    public const string Popup = "Popup";
    public const string TabSwitch = "slideswitch";
    public const string Build = "unlockbuild";
    public const string Rebirth = "rebirth";
    public const string WelcomeBack = "offlinepopup";
    public const string GetItem = "Getitem";
    public const string Upgrade = "upgradeButton";
    public const string Milestone = "updatebanner";
    public const string Unlock = "unlock";
    public const string BuyMode = "switchexpand";
    public const string Produce = "produce";
    public const string BonusAppears = "flyshow";
    public const string Award = "Award";
}
