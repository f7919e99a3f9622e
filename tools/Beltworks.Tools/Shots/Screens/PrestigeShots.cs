/*
 * Poses a prestige claim at successive moments by chaining: Offer runs Preview, Converting runs
 * Offer, and Burst and Claimed each run Converting and then wait for different times. A change to
 * an early step therefore moves the later pictures too. A chained method runs on the save of the
 * shot that calls it, as its own attribute plays no part in the call.
 */
namespace Beltworks.Tools;

/// <summary>A prestige claim from its preview to its celebration.</summary>
internal static class PrestigeShots
{
    [Shot("prestige-too-early")]
    public static void TooEarly(HeadlessGame game)
    {
        game.EarnAngels(0);
        game.OpenPrestige();
    }

    [Shot("prestige-preview")]
    public static void Preview(HeadlessGame game)
    {
        game.EarnAngels((3 * GameDataUtils.m_CurrentAngel / GameDataUtils.intshift) + 340);
        game.OpenPrestige();
    }

    [Shot("prestige-warning", Save = nameof(Saves.LateGame))]
    public static void Warning(HeadlessGame game)
    {
        // Divides first and then takes eleven tenths, so a scaled balance of 200 earns 220.
        game.EarnAngels(GameDataUtils.m_CurrentAngel / GameDataUtils.intshift * 11 / 10);
        game.OpenPrestige();
        game.Tap("UI_ReSetToClaimPanel/BackGroup/ReSetButton");
    }

    [Shot("prestige-offer")]
    public static void Offer(HeadlessGame game)
    {
        Preview(game);
        game.ChoosePrestige();
    }

    [Shot("prestige-conversion-1")]
    public static void Converting(HeadlessGame game)
    {
        Offer(game);
        game.Tap("UIGetAngelPanel/BackGroup/Banner/CloseButton");
    }

    [Shot("prestige-conversion-2")]
    public static void Burst(HeadlessGame game)
    {
        Converting(game);
        game.Wait(1.1);
    }

    [Shot("prestige-conversion-3")]
    public static void Claimed(HeadlessGame game)
    {
        Converting(game);
        game.Wait(1.9);
    }
}
