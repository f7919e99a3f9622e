namespace Beltworks.Tools;

/// <summary>The return after time away.</summary>
internal static class OfflineShots
{
    [Shot("offline")]
    public static void WelcomeBack(HeadlessGame game)
    {
        // PENDING(prestige): get here with game.Away.
        (GameDataUtils.timeD_value, GameDataUtils.m_CurrentOfflineMony) = (27_739, HeadlessGame.Amount(9) * 3518);
        game.Controller.OpenOfflinePanel();
        game.Wait(4);
    }
}
