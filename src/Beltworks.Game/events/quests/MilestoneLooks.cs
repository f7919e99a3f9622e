namespace Beltworks.Game;

/// <summary>How the quest screens put a milestone's reward.</summary>
internal static class MilestoneLooks
{
    public static string RewardText(LineQuestData milestone, string profitWord) => $"{(milestone.m_RewardType == LineQuestData.SpeedReward ? "Speed" : profitWord)} x{milestone.m_RewardProfit}";

    /// <summary>The icon of the line that gains, or of all lines.</summary>
    public static Sprite? RewardIcon(LineQuestData milestone) => Controller.m_ProductionIcon[Math.Max(0, milestone.m_RewardLine + 1)];
}
