namespace Beltworks.Game;

/// <summary>What challenges, chests, daily bonuses, event tiers and the wheel pay, in the order of a challenge's reward list.</summary>
public enum RewardKind
{
    Medals,
    GoldBars,
    Coupons,
    CashExpress,
    OneDaySkip,
    SevenDaySkip,
    FourteenDaySkip,
}

/// <summary>Pays rewards by kind.</summary>
public static class Rewards
{
    /// <summary>Pays an event's reward list, which has no medals and so starts one kind later.</summary>
    public static void Grant(EventRewardData reward)
    {
        foreach (var (index, count) in reward.rewards.Index().Where(entry => entry.Item > 0))
        {
            Grant(RewardKind.GoldBars + index, count);
        }
    }

    /// <summary>Pays at once. The icons fly to their counter when the main screen is next on top; medals have no counter there.</summary>
    public static void Grant(RewardKind kind, int count)
    {
        switch (kind)
        {
            case RewardKind.Medals:
                GameDataUtils.m_MedalCount += count;
                break;
            case RewardKind.GoldBars:
                Controller.ADDBrick(count);
                Controller.m_WaitPlayBirckFlyEffect = true;
                break;
            case RewardKind.Coupons:
                Controller.ADDCoupon(count);
                break;
            case RewardKind.CashExpress:
                GameDataUtils.m_CashExpressCount += count;
                Controller.m_WaitPlayExpressFlyEffect = true;
                break;
            case >= RewardKind.OneDaySkip and <= RewardKind.FourteenDaySkip:
                Controller.AddSkipFreeCount(kind - RewardKind.OneDaySkip + 1, count);
                Raise(EventKeys.UpdateProductionCellData);
                break;
        }
    }
}
