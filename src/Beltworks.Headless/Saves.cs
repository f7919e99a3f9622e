using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Headless;

/// <summary>The stages of progress that tests and tools start from.</summary>
public static class Saves
{
    /// <summary>Two lines, one manager, and every later guide still to come.</summary>
    public static Save AfterTutorial { get; } = new(game =>
    {
        NotOpenedChallenge = NotOpenedChallengeButton = false;
        game.RaiseLine(0, 2);
        game.Automate(0);
        game.RaiseLine(1, 1);
    });

    /// <summary>Six running lines before the first prestige, with every button revealed and no guide left.</summary>
    public static Save MidGame { get; } = new(game => Develop(game, [142, 67, 50, 31, 25, 12], moneyPower: 9));

    /// <summary>Ten running lines after five prestige claims.</summary>
    public static Save LateGame { get; } = new(game => DevelopLate(game, 410, moneyPower: 45, angelPower: 9));

    /// <summary>Amounts that stretch every label.</summary>
    public static Save Rich { get; } = new(game =>
    {
        DevelopLate(game, 3000, moneyPower: 300, angelPower: 120);
        (m_CurrentBrick, m_CurrentCoupon, m_CashExpressCount, m_AllProfits) = (1_234_567, 76_543, 999, BigInteger.Pow(27, 20));
    });

    private static void DevelopLate(HeadlessGame game, int level, int moneyPower, int angelPower)
    {
        m_TotalClaims = 5;
        m_CurrentAngel = m_TotalAngel = m_StartAngel = HeadlessGame.Amount(angelPower);
        m_AngelProfits = GameController.AngelProfitFactor(m_CurrentAngel);
        Develop(game, [.. Enumerable.Range(0, LineCount).Select(line => level - (23 * line))], moneyPower);
    }

    private static void Develop(HeadlessGame game, int[] levels, int moneyPower)
    {
        NotOpenedChallenge = NotOpenedDoubleCash = NotOpenedQuestView = NotOpenedCashExpress = NotClickedSkip = false;
        NotOpenedSpeedUp = NotOpenedTurnTable = NotOpenedReset = NotGuideQuest = false;
        NotOpenedChallengeButton = NotOpenedDoubleCashButton = NotOpenedCashExpressButton = NotOpenedSkipButton = false;
        NotOpenedTurnTableButton = NotOpenedSpeedUpButton = NotOpenedResetButton = false;
        isGuideScoreEvaluate = true;
        for (var line = 0; line < levels.Length; line++)
        {
            game.RaiseLine(line, levels[line]);
            game.Automate(line);
        }

        m_CurrentMoney = HeadlessGame.Amount(moneyPower) * 412_706 / 100_000;
        m_LifetimeEarnings = 3 * m_CurrentMoney;
        m_StarCount = m_CareerData.Count(threshold => threshold <= m_LifetimeEarnings);
        (m_CurrentBrick, m_CurrentCoupon) = (125, 12);
    }
}
