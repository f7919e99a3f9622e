using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The flying bonuses that are drawn at a steady interval.
public sealed partial class MapRoot
{
    private const int OfferInterval = 45;
    private const int FirstLineWithOffers = 5;

    /// <summary>The offers that wait for the main screen, oldest first.</summary>
    public readonly List<SpareTriggerRandomBuff> triggerBuffIndexList = [];

    /// <summary>Per bonus row, the boosted offers that may still be claimed.</summary>
    public List<int> currentRecoverRandomBuffRemainTimes = [];

    /// <summary>The kind of the bonus on show; -1 before the first.</summary>
    public int rewardTypeOfRandomBuff = -1;

    /// <summary>The seconds until the next draw.</summary>
    public int _buffTime { get; set; } = OfferInterval;

    public int _baseBuffTime { get; set; } = OfferInterval;

    public void RestoreLimiteTime() => currentRecoverRandomBuffRemainTimes = [.. randomBuffRemainTimes];

    /// <summary>Draws an offer and queues it. A player close to finishing the challenge gets a second draw, by that challenge's weights.</summary>
    public void AppearRandomBuff()
    {
        var row = DrawByWeight(randomBuffList.Select(bonus => bonus.Weight));
        if (row >= 0)
        {
            var weightOf = JugdeConditionToRecoverTheWeight(randomBuffList[row]);
            triggerBuffIndexList.Add((weightOf is null ? null : RandomAppearRandomBuff(weightOf)) ?? OfferOf(row));
        }
    }

    private static SpareTriggerRandomBuff OfferOf(int row) =>
        new() { ID = row, RewardType = row, Windows = randomBuffList[row].Window, ResetTimes = randomBuffList[row].ResetTimes };

    /// <summary>The weights for a second draw, or null when the current challenge is not as far along as the drawn bonus asks.</summary>
    private static Func<RandomBuff, int>? JugdeConditionToRecoverTheWeight(RandomBuff drawn)
    {
        if (m_ChallengeIndex >= m_ChallengeData.Count || m_ChallengeData[m_ChallengeIndex] is not { m_IsCompleted: false } challenge)
        {
            return null;
        }

        float goal = challenge.m_UnlockValue;
        return challenge.m_UnlockType switch
        {
            "Expand" when m_CurrentExpandCount / goal >= drawn.Expand_trigger => bonus => bonus.Expand_weight,
            "Reset" when Controller.m_CurrentReSetCount >= drawn.Reset_trigger => bonus => bonus.Reset_weight,
            "Allexpand" when GetProductionMinLevel() / goal >= drawn.Allexpand_trigger => bonus => bonus.Allexpand_weight,
            "Lineexpand" when Lines[challenge.m_Unlock_ID].m_ProductionLevel / goal >= drawn.Lineexpand_trigger => bonus => bonus.Lineexpand_weight,
            _ => null,
        };
    }

    /// <summary>A boosted offer, or null when the drawn kind has used up its allowance.</summary>
    private SpareTriggerRandomBuff? RandomAppearRandomBuff(Func<RandomBuff, int> weightOf)
    {
        var row = DrawByWeight(randomBuffList.Select(weightOf));
        if (currentRecoverRandomBuffRemainTimes.ElementAtOrDefault(row) <= 0)
        {
            return null;
        }

        var offer = OfferOf(row);
        (offer.Recover, offer.RecoverID) = (SpareTriggerRandomBuff.Boosted, row);
        return offer;
    }

    private void LoopWelfareBUffCalculateTime() => _mScheduler.Repeat(nameof(LoopWelfareBUffCalculateTime), 1, () =>
    {
        var isDue = m_TotalClaims > 0 || m_ProductionData.FindIndex(FirstLineWithOffers, cell => !cell.m_IsLock) >= 0;
        if (isDue && --_buffTime <= 0)
        {
            _buffTime = _baseBuffTime;
            AppearRandomBuff();
            Raise(EventKeys.WelfareBuffAppear);
        }
    });
}
