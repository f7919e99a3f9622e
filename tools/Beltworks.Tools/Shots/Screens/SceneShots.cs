/*
 * Poses the loading scenes part-way, by advancing a fixed number of steps instead of waiting for
 * the load to end, and the notices together.
 */
namespace Beltworks.Tools;

/// <summary>The two loading scenes, the tip window and the notice.</summary>
internal static class SceneShots
{
    [Shot("loading", Maps = [0])]
    public static void Loading(HeadlessGame game)
    {
        game.BeginLaunch();
        game.Step(72);
    }

    /// <summary>
    /// Map 1 stands first because ShotsCommand takes the first entry when no map is asked for.
    /// </summary>
    [Shot("loading-map", Maps = [1, 0, 2, 3, 4])]
    public static void Travelling(HeadlessGame game)
    {
        game.Controller.JumpingScene(GameDataUtils.CapitalScene);
        game.Step(50);
    }

    [Shot("notices")]
    public static void Notices(HeadlessGame game)
    {
        NoticeBoard.Post("Your progress could not be saved. The game will try again shortly.");
        game.Controller.ShowBullionTipWindown(gold: true);
        game.Wait(0.6);
    }
}
