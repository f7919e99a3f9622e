/*
 * Brings the game to the point where a guide starts, either by meeting its condition or by setting
 * its NotOpened flag before opening the screen concerned. Show then follows a given number of
 * steps, waits for the guide and lets it settle. The prestige shots share one walk through a
 * longer guide and differ only in how many steps they take.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>The guides that come once after the tutorial, each at its first step that points somewhere.</summary>
internal static class GuideShots
{
    [Shot("guide-quests", Save = nameof(Saves.AfterTutorial))]
    public static void Quests(HeadlessGame game)
    {
        game.RaiseLine(2, 25);
        Show(game);
    }

    [Shot("guide-double-cash", Save = nameof(Saves.AfterTutorial))]
    public static void DoubleCash(HeadlessGame game)
    {
        game.RaiseLine(3, 1);
        m_CurrentMoney = m_ProductionData[4].m_CurrentCost;
        game.Tap(game.Line(4).UnlockButton);
        Show(game);
    }

    [Shot("guide-cash-express", Maps = [0])]
    public static void CashExpress(HeadlessGame game)
    {
        NotOpenedCashExpress = true;
        game.TapBoost(BoostId.CashExpress);
        // The first step is followed, so the picture shows the one after it.
        Show(game, steps: 1);
    }

    [Shot("guide-wheel", Save = nameof(Saves.LateGame), Maps = [0, 1, 2])]
    public static void Wheel(HeadlessGame game)
    {
        NotOpenedTurnTable = true;
        // The wheel can be tapped only once an advert is ready and nothing covers its button.
        game.WaitUntil(() => Shorthand.IsAdvertReady && game.CanTap(game.Boost(BoostId.Wheel).Node.Find("BackGroup")), 15);
        game.TapBoost(BoostId.Wheel);
        Show(game);
    }

    [Shot("guide-prestige-1-welcome")]
    public static void PrestigeWelcome(HeadlessGame game) => Prestige(game, steps: 0);

    [Shot("guide-prestige-2-reset")]
    public static void PrestigeReset(HeadlessGame game) => Prestige(game, steps: 1);

    [Shot("guide-prestige-3-tab")]
    public static void PrestigeTab(HeadlessGame game) => Prestige(game, steps: 2);

    [Shot("guide-prestige-4-profits")]
    public static void PrestigeProfits(HeadlessGame game) => Prestige(game, steps: 3);

    private static void Prestige(HeadlessGame game, int steps)
    {
        // The flag has to be set before OpenPrestige, or the guide wouldn't start.
        NotOpenedReset = true;
        game.EarnAngels(120);
        game.OpenPrestige();
        for (var step = 0; step < steps; step++)
        {
            game.FollowGuide();
            // The second step leads to the angel panel, which must be closed and its conversion
            // finished before the guide goes on. Only the shots with 2 or 3 steps come through
            // here.
            if (step == 1)
            {
                game.Tap($"{UIGetAngelPanel.ScreenName}/BackGroup/Banner/CloseButton");
                game.FinishConversion();
            }
        }

        // The steps were followed above, so Show gets none and only waits.
        Show(game);
    }

    private static void Show(HeadlessGame game, int steps = 0)
    {
        for (var step = 0; step < steps; step++)
        {
            game.FollowGuide();
        }

        game.WaitForGuide();
        game.Wait(0.5);
    }
}
