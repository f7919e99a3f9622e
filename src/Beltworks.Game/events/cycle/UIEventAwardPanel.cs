/*
 * OnShow collects the unclaimed rewards into awardData and displays them; the button later grants
 * that same data. Payment depends on GameController.IsEventAwardOwed, which ClearEventData turns
 * false, so a further tap cannot pay twice.
 */
namespace Beltworks.Game;

/// <summary>Shows the final rank of an event that has ended, and pays the reward tiers that were not claimed during it.</summary>
public sealed class UIEventAwardPanel : PopupScreen
{
    public const string ScreenName = "UIEventAwardPanel";

    private EventRewardData awardData;

    /// <summary>
    /// Needs previousEventScene to be still set: once it is NoEventScene, EventEntry falls back to
    /// the current event's entry.
    /// </summary>
    private static int FinalRank => Controller.EventEntry(GameDataUtils.previousEventScene).Ranking;

    public void OnShow()
    {
        awardData = GameDataUtils.EventEndGetReward();
        var isAward = awardData.rewards.Exists(count => count > 0);
        Node.Find<Text>("BackGroup/RankingText").Value = $"Rank:{GameController.EventRankTextRange(FinalRank)}";
        Node.Find<Text>("BackGroup/Button/Text").Value = isAward ? "COOL" : "Sure";
        Node.Find("BackGroup/Info").SetActive(isAward);
        Node.Find("BackGroup/Info1").SetActive(!isAward);
        Node.Find<EventRewardCells>("BackGroup/Info/Content").Show(awardData);
        Node.Find<ParticleEmitter>("BackGroup/Burst").Play();
    }

    public void OnCoolButtobClick()
    {
        if (IsAnimating)
        {
            return;
        }

        if (GameController.IsEventAwardOwed)
        {
            // Grant and report come before ClearEventData, because the report reads the previous
            // map's number and rank.
            Rewards.Grant(awardData);
            Report($"Event_{GameDataUtils.previousEventScene - 1}_End", GameController.EventRankRange(FinalRank));
            ClearEventData();
        }

        // A player still on an event map is taken to map 0; elsewhere closing the screen is
        // enough.
        if (Controller.IsInEventScene())
        {
            Controller.JumpingScene(0);
        }
        else
        {
            Close();
        }
    }

    public void ClearEventData() => (GameDataUtils.previousEventScene, GameDataUtils.isReAward) = (GameDataUtils.NoEventScene, true);

    protected override void OnCreate() => Node.OnTap("BackGroup/Button", OnCoolButtobClick, Sounds.GetItem);
}
