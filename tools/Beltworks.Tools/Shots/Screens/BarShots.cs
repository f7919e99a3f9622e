/*
 * Brings a game into the state for each named shot of the bars, the menu and the career screen.
 * The Shot attribute names the picture and can choose the save and the maps, and the method then
 * acts on the game it is given.
 */
namespace Beltworks.Tools;

/// <summary>The bars of the main screen, and the screens that belong to them.</summary>
internal static class BarShots
{
    [Shot("bars-early", Save = nameof(Saves.AfterTutorial), Maps = [0])]
    public static void Early(HeadlessGame game) => game.Wait(0.6);

    [Shot("bars-busy", Save = nameof(Saves.LateGame))]
    public static void Busy(HeadlessGame game)
    {
        game.Controller.m_MapRoot.AddBuff("DoubleCash");
        game.Controller.m_MapRoot.AddBuff("SpeedUp");
        game.Wait(3);
        // A seventh of the current money keeps the amount in proportion to the save.
        game.Controller.PlayMoneyAnim(Vector2.Zero, new() { _Money = GameDataUtils.m_CurrentMoney / 7 });
        game.Wait(1);
    }

    [Shot("bars-tab")]
    public static void SelectedTab(HeadlessGame game) => game.TapTab("Upgrade");

    [Shot("bars-menu")]
    public static void Menu(HeadlessGame game) => game.OpenMenu();

    [Shot("bars-star", Save = nameof(Saves.AfterTutorial))]
    public static void NewStar(HeadlessGame game)
    {
        GameDataUtils.m_StarCount++;
        // Only the star count is raised here. The game opens the star screen itself, so the shot
        // has to wait for it.
        game.WaitUntil(() => game.TopScreen == UIGetStarAnimPanel.ScreenName);
        game.Wait(0.6);
    }

    [Shot("career", Save = nameof(Saves.LateGame))]
    public static void Career(HeadlessGame game) => game.TapCareer();
}
