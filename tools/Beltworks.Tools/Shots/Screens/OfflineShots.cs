namespace Beltworks.Tools;

/// <summary>The return after time away.</summary>
internal static class OfflineShots
{
    [Shot("offline")]
    public static void WelcomeBack(HeadlessGame game)
    {
        game.Away(new TimeSpan(7, 42, 19));
        game.Wait(4);
    }
}
