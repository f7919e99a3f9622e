/*
 * Plays a new player's tutorial up to chosen moments. The tutorial poses differ only in the count
 * they give PlayTo, and each starts again from nothing, so none depends on another having run.
 * Adding or removing a guide step in the game shifts the counts of the later poses. Flight stands
 * apart and uses the default save.
 */
namespace Beltworks.Tools;

/// <summary>Moments of the tutorial, and a reward in flight.</summary>
internal static class TutorialShots
{
    [Shot("tutorial-1-welcome", Save = null, Maps = [0])]
    public static void Welcome(HeadlessGame game) => PlayTo(game, step: 0);

    [Shot("tutorial-2-first-tap", Save = null, Maps = [0])]
    public static void FirstTap(HeadlessGame game) => PlayTo(game, step: 2);

    [Shot("tutorial-3-expand", Save = null, Maps = [0])]
    public static void Expand(HeadlessGame game) => PlayTo(game, step: 8);

    [Shot("tutorial-4-tap-again", Save = null, Maps = [0])]
    public static void TapAgain(HeadlessGame game) => PlayTo(game, step: 9);

    [Shot("tutorial-5-upgrades-tab", Save = null, Maps = [0])]
    public static void UpgradesTab(HeadlessGame game) => PlayTo(game, step: 12);

    [Shot("tutorial-6-manager", Save = null, Maps = [0])]
    public static void Manager(HeadlessGame game) => PlayTo(game, step: 13);

    [Shot("tutorial-7-unlock", Save = null, Maps = [0])]
    public static void Unlock(HeadlessGame game) => PlayTo(game, step: 15);

    [Shot("tutorial-8-challenges", Save = null, Maps = [0])]
    public static void Challenges(HeadlessGame game) => PlayTo(game, step: 16);

    [Shot("tutorial-9-claim", Save = null, Maps = [0])]
    public static void Claim(HeadlessGame game) => PlayTo(game, step: 17);

    [Shot("flight")]
    public static void Flight(HeadlessGame game)
    {
        game.Controller.PlayBrickAnim(Vector2.Zero);
        game.Wait(0.5);
    }

    /// <summary>
    /// The step is how many guides are followed, not the one that is followed last. With 2, two
    /// guides are completed and the picture shows the third; with 0 the loop is skipped and the
    /// first guide is awaited.
    /// </summary>
    private static void PlayTo(HeadlessGame game, int step)
    {
        for (var i = 0; i < step; i++)
        {
            game.FollowGuide();
        }

        game.WaitForGuide();
        game.Wait(0.5);
    }
}
