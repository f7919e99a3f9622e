/*
 * Prepares challenge, daily bonus and quest data, then opens the screen that shows it. The state
 * lives in static fields of GameDataUtils and in the controller, and is written before the screen
 * opens. Lists are rebuilt with ConvertAll and assigned back, since a with expression makes
 * changed copies of the entries.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>The challenges screen, the daily bonus and the quest screens.</summary>
internal static class ChallengeShots
{
    [Shot("challenges-banner")]
    public static void Banner(HeadlessGame game)
    {
        (m_ChallengeIndex, m_CurrentExpandCount, game.Controller.m_ChallengeIsComplete) = (19, 180, false);
        game.Wait(1);
    }

    /// <summary>
    /// Three medals and a chest countdown of 0 are set together, so that both kinds of chest are
    /// ready.
    /// </summary>
    [Shot("challenges-ready")]
    public static void Ready(HeadlessGame game)
    {
        (m_MedalCount, m_TimeChestCD, game.Controller.m_CurrentClickBonusCount) = (3, 0, 1);
        game.OpenChallenges();
        game.Wait(1);
    }

    /// <summary>
    /// The saved time is the coming midnight by the host's clock, so the picture has a wait to
    /// show.
    /// </summary>
    [Shot("challenges-waiting")]
    public static void Waiting(HeadlessGame game)
    {
        (m_ChallengeIndex, m_MedalCount, game.Controller.m_ChallengeIsComplete) = (28, 1, false);
        (m_DailyChallengeGetRewardCount, m_DailyChallengeSaveTime) = (2, Host.Now.Date.AddDays(1));
        game.OpenChallenges();
    }

    [Shot("challenges-finished")]
    public static void Finished(HeadlessGame game)
    {
        m_ChallengeData = m_ChallengeData.ConvertAll(challenge => challenge with { m_IsCompleted = true });
        m_ChallengeChestData = m_ChallengeChestData.ConvertAll(chest => chest with { m_IsCompleted = true });
        (game.Controller.m_ChallengeIsComplete, game.Network.Fails) = (false, true);
        // The controller opens the panel directly here, after the network has been told to fail.
        game.Controller.OpenChallengPanel();
        game.Settle();
    }

    [Shot("challenges-reward")]
    public static void ChestReward(HeadlessGame game)
    {
        // The medal chest is tapped below, so it needs its three medals before the screen opens.
        m_MedalCount = 3;
        game.OpenChallenges();
        game.Tap(game.Challenges.MedalChest);
        game.Wait(0.5);
    }

    [Shot("challenges-daily-bonus")]
    public static void ThirdDay(HeadlessGame game)
    {
        m_DailyBonusIndex = 2;
        // With the index at 2, days whose m_ID is 0 or 1 count as collected and the next one is
        // still open. The index has to be set first, as this line reads it.
        m_DailyBonusData = m_DailyBonusData.ConvertAll(day => day with { m_IsCompleted = day.m_ID < m_DailyBonusIndex });
        game.OpenDailyBonus();
    }

    [Shot("quests")]
    public static void QuestList(HeadlessGame game)
    {
        game.Controller.OpenQuestPanel(OpenPanelType.Open_NotDisable);
        game.Settle();
    }

    [Shot("quests-line")]
    public static void QuestView(HeadlessGame game)
    {
        QuestList(game);
        // Single throws unless exactly one row has index 1, so the list must be open and hold that
        // row.
        game.Tap(game.Top.All<UIQuestItem>().Single(row => row.dataIndex == 1).Node.Find("BackGroup/CheckViewButton"));
        game.Settle();
    }
}
