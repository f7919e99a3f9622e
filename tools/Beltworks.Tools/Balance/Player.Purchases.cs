using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// Managers and upgrades, and the choice of what to buy next.
internal sealed partial class Player
{
    /// <summary>A manager who runs a line frees the hands for the other lines, which is worth more than the line's income alone.</summary>
    private const int RunnerWeight = 2;

    /// <summary>A cost cut makes every later level of its line cheaper; it is counted as a fifth of the line's income.</summary>
    private const int TrimmerShare = 5;

    private const int Angels = 1;

    /// <summary>An angel purchase must still leave profits this much higher after the angels it spends.</summary>
    private const double AngelPurchaseGain = 1.5;

    /// <summary>The share of angels that a cost cut for one line is worth.</summary>
    private const double AngelsForACostCut = 0.02;

    /// <summary>What earns its price back this soon is bought at once, even while saving up for something better.</summary>
    private static readonly TimeSpan QuickPayback = TimeSpan.FromMinutes(15);

    private double _bestWait;

    private static BigInteger Income => GameController._instance.IncomeWithoutBuffs();

    private static double AngelsHeld => (double)(m_CurrentAngel / intshift);

    /// <summary>Buys the best offer if it can be paid now; otherwise notes how long it takes to save up for it.</summary>
    private bool TryBuy()
    {
        var (money, income) = (m_CurrentMoney, BigInteger.Max(Income, 1));
        List<Offer> offers = [.. LineOffers().Concat(ManagerOffers()).Concat(UpgradeOffers())];
        var best = offers.MinBy(offer => offer.Score(money, income));
        var quickWin = offers.Where(offer => offer.Cost <= money && Offer.Seconds(offer.Cost, offer.Gain) <= QuickPayback.TotalSeconds).MinBy(offer => offer.Score(money, income));
        var choice = best is not null && best.Cost <= money ? best : quickWin;
        if (choice is not null)
        {
            Journal.Trace($"buy {choice.What} for {Shorthand.AmountText(choice.Cost)}, earning {Shorthand.AmountText(income)}/s");
            choice.Buy();
            _game.Settle();
            if (_game.TopScreen is UIUpgradesPanel.ScreenName or UIManagersPanel.ScreenName)
            {
                _game.ClosePurchases();
            }

            Journal.Bought();
            return true;
        }

        var nextChoice = offers.Where(offer => offer == best || Offer.Seconds(offer.Cost, offer.Gain) <= QuickPayback.TotalSeconds);
        _bestWait = nextChoice.Select(offer => Offer.Seconds(offer.Cost - money, income)).DefaultIfEmpty(LongestSkip).Min();
        return TryAngelPurchase();
    }

    private IEnumerable<Offer> ManagerOffers() =>
        from manager in m_ProductionManagersData
        where manager.m_CostType != Angels && !manager.m_IsBuy && !Lines[manager.m_ProductID].m_IsLock
        let line = Lines[manager.m_ProductID]
        let gain = IsAskedToHire(manager.m_ID) ? Income : manager.m_FunctionType == 0 ? RunnerWeight * line.m_PersecondPrice : line.m_PersecondPrice / TrimmerShare
        select new Offer($"manager {manager.m_ID}", manager.m_Cost, gain, () => _game.Hire(manager.m_ID));

    private IEnumerable<Offer> UpgradeOffers()
    {
        var income = Income;
        foreach (var upgrade in m_UpgradesData.Where(upgrade => !upgrade.m_IsBuy))
        {
            var gain = UpgradeGain(upgrade, income);
            if (gain > 0)
            {
                yield return new($"upgrade {upgrade.m_ID}", upgrade.m_Cost, gain, () => _game.BuyUpgrade(upgrade));
            }
        }
    }

    private static BigInteger UpgradeGain(UpgradesData upgrade, BigInteger income)
    {
        var target = upgrade.m_InProductID >= 0 ? Lines[upgrade.m_InProductID] : default;
        if (upgrade.m_InProductID >= 0 && target.m_IsLock)
        {
            return 0;
        }

        return upgrade.m_RewardType switch
        {
            "GetProfit" => (upgrade.m_InProductID >= 0 ? target.m_PersecondPrice : income) * (upgrade.m_RewardProfit - 1),
            "GetLevel" => target.m_PersecondPrice * upgrade.m_RewardProfit / Math.Max(1, target.m_ProductionLevel),
            _ => new BigInteger((double)income * AngelBonusGain(upgrade.m_RewardProfit_Original)),
        };
    }

    /// <summary>The current challenge is worth chasing: a manager that it asks for counts as doubling the income.</summary>
    private static bool IsAskedToHire(int manager) => CurrentChallenge is { m_UnlockType: "Hire" } challenge && manager <= challenge.m_UnlockValue;

    private static ChallengeData? CurrentChallenge => m_ChallengeIndex < m_ChallengeData.Count && !m_ChallengeData[m_ChallengeIndex].m_IsCompleted ? m_ChallengeData[m_ChallengeIndex] : null;

    /// <summary>The share by which a higher bonus per angel raises profits.</summary>
    private static double AngelBonusGain(double perAngel)
    {
        var before = Math.Max(1, AngelsHeld * m_AngelPercentage);
        return (Math.Max(1, AngelsHeld * (m_AngelPercentage + perAngel)) / before) - 1;
    }

    /// <summary>Angels are profit, so they are spent only where they bring more than they take.</summary>
    private bool TryAngelPurchase()
    {
        if (AngelsHeld < 1)
        {
            return false;
        }

        var income = BigInteger.Max(Income, 1);
        foreach (var upgrade in m_AngelUpgradesData.Where(upgrade => !upgrade.m_IsBuy && upgrade.m_Cost <= m_CurrentAngel))
        {
            var factor = 1 + ((double)UpgradeGain(upgrade, income) / (double)income);
            if (factor * (1 - ((double)upgrade.m_Cost / (double)m_CurrentAngel)) >= AngelPurchaseGain)
            {
                _game.BuyUpgrade(upgrade);
                _game.ClosePurchases();
                Journal.Count(Tallies.AngelPurchases);
                return true;
            }
        }

        foreach (var manager in m_ProductionManagersData.Where(manager => manager.m_CostType == Angels && !manager.m_IsBuy && !Lines[manager.m_ProductID].m_IsLock))
        {
            if ((double)manager.m_Cost <= AngelsForACostCut * (double)m_CurrentAngel)
            {
                _game.Hire(manager.m_ID);
                _game.ClosePurchases();
                Journal.Count(Tallies.AngelPurchases);
                return true;
            }
        }

        return false;
    }
}
