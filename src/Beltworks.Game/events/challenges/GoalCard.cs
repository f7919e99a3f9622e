namespace Beltworks.Game;

/// <summary>What the challenge card and the daily challenge card share: a goal, its progress, and its rewards on the claim button.</summary>
public abstract class GoalCard : Component
{
    public const string ClaimButton = "ChallengeRewardWindow";

    public event Action? Claimed;

    protected TallyBar Progress => Node.Find<TallyBar>("ChallengeSlider");

    /// <summary>Does nothing while the goal is not reached.</summary>
    public void Claim()
    {
        if (TryClaim())
        {
            Claimed?.Invoke();
        }
    }

    protected abstract bool TryClaim();

    protected override void OnCreate() => Node.OnTap(ClaimButton, Claim, Sounds.None);

    protected void Show(ChallengeGoal? goal, Reward[] rewards, bool isReady)
    {
        Node.Find<Text>("ChallengeTipsWindow/ChallengeTipsText").Value = goal?.Text ?? "";
        Node.Find<Image>("ChallengeTipsWindow/Disc/Picture").Sprite = goal?.Picture ?? IconSprite("trophy");
        Progress.Show(goal?.Count ?? 0, goal?.Target ?? 0, isReady);
        Node.Find<RewardSlots>($"{ClaimButton}/Rewards").Show(rewards);
        Node.Find<ReadyLook>(ClaimButton).IsReady = isReady;
    }
}
