namespace Beltworks.Game;

/// <summary>So many of one kind of reward.</summary>
public readonly record struct Reward(RewardKind Kind, int Count)
{
    /// <summary>The gold bar fills its picture more than the others do.</summary>
    private const float GoldBarScale = 0.9f;

    public string Name => Kind switch
    {
        RewardKind.Medals => "Medals",
        RewardKind.GoldBars => "Gold Bars",
        RewardKind.Coupons => Localize("GoldTickets"),
        RewardKind.CashExpress => Localize("CashExpress"),
        _ => Localize($"SkipItem_{Kind - RewardKind.OneDaySkip + 1}_Title"),
    };

    /// <summary>What a challenge, a medal chest or a bonus day gives, in the order of the kinds.</summary>
    public static Reward[] Of(ChallengeData record) =>
        [.. record.m_Reward.Select((count, kind) => new Reward((RewardKind)kind, count)).Where(reward => reward.Count > 0)];

    public void ShowIcon(Image image)
    {
        image.Sprite = Controller.m_ChallengeRewardIcon[(int)Kind];
        image.Node.LocalScale = new(Kind == RewardKind.GoldBars ? GoldBarScale : 1);
    }
}
