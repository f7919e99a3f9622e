using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// Challenges, chests, the daily bonus, the free wheel and the boosts that adverts pay for.
internal sealed partial class Player
{
    /// <summary>The seconds between two looks at the challenges and the boosts.</summary>
    private const double RewardRound = 60;

    private const string Wheel = "UITurnTablePanel/BackGroup/TurnTablePanel";

    private DateTimeOffset _nextRewardRound;

    /// <summary>Collects what is due, and thinks about a claim or a new map, at most once a round; true when it looked.</summary>
    private bool ClaimWhatIsDue()
    {
        if (Now < _nextRewardRound || IsinGuidance)
        {
            return false;
        }

        _nextRewardRound = Now.AddSeconds(RewardRound);
        ClaimChallenges();
        UseCashExpress();
        LookAtLeaderboard();
        SpinFreeWheel();
        DoubleTheCash();
        TryLeaveMap();
        return true;
    }

    /// <summary>A new visit looks at everything at once.</summary>
    private void LookAround() => _nextRewardRound = Now;

    private void ClaimChallenges()
    {
        if (!_game.CanTap(_game.ChallengeBanner))
        {
            return;
        }

        _game.OpenChallenges();
        var claimed = ClaimAll(_game.Challenges.Challenge) + ClaimAll(_game.Challenges.DailyChallenge) + ClaimAll(_game.Challenges.MedalChest) + ClaimAll(_game.Challenges.TimeChest);
        _game.Tap("UI_ChallengePanel/BackGroup/ToggleGroup/DailyChallengeToggle");
        foreach (var day in _game.Challenges.BonusPage.Cells.Where(cell => _game.CanTap(cell.Node)))
        {
            claimed += _game.Claim(day).Count;
        }

        _game.CloseChallenges();
        Journal.Count(Tallies.Rewards, claimed);
    }

    private int ClaimAll(Component source)
    {
        var claimed = 0;
        for (var shown = 1; shown > 0 && IsReady(source); claimed += shown)
        {
            shown = _game.Claim(source).Count;
        }

        return claimed;
    }

    /// <summary>A Cash Express is kept for the challenge that asks for one; the first look at it explains it and gives two.</summary>
    private void UseCashExpress()
    {
        var isAsked = m_ChallengeIndex < m_ChallengeData.Count && m_ChallengeData[m_ChallengeIndex] is { m_UnlockType: "Usecashexpress", m_IsCompleted: false };
        var boost = _game.Boost(BoostId.CashExpress).Node.Find("BackGroup");
        if (!isAsked || (m_CashExpressCount == 0 && !NotOpenedCashExpress) || !_game.CanTap(boost))
        {
            return;
        }

        if (NotOpenedCashExpress)
        {
            _game.TapBoost(BoostId.CashExpress);
            GoHome();
        }

        if (m_CashExpressCount > 0)
        {
            _game.TapBoost(BoostId.CashExpress);
            _game.Tap("UI_CashExpress/ConfirmPanel/CashExpressButton");
            Journal.Count(Tallies.CashExpresses);
            GoHome();
        }
    }

    /// <summary>On an event map, the leaderboard shows the rank, and pays the tiers that it has reached.</summary>
    private void LookAtLeaderboard()
    {
        if (IsEventMap && isOpenEvent)
        {
            Journal.Count(Tallies.Rewards, _game.ClaimRewardTiers());
            GoHome();
        }
    }

    /// <summary>What the player sees: a card, chest or day that is lit and not covered.</summary>
    private bool IsReady(Component source)
    {
        var button = source is GoalCard ? source.Node.Find(GoalCard.ClaimButton) : source.Node;
        return button.TryGet<ReadyLook>() is not { IsReady: false } && _game.CanTap(button);
    }

    private void SpinFreeWheel()
    {
        if (!isCanGainFreeTrunTable || !Shorthand.IsAdvertReady || !_game.CanTap(_game.Boost(BoostId.Wheel).Node.Find("BackGroup")))
        {
            return;
        }

        _game.TapBoost(BoostId.Wheel);
        if (_game.CanTap(_game.Find($"{Wheel}/FreeInfo/AdsButton")))
        {
            _game.Tap($"{Wheel}/FreeInfo/AdsButton");
            WatchAdvert();
            _game.Wait(7);
            Journal.Count(Tallies.WheelSpins);
        }

        GoHome();
    }

    /// <summary>Double cash, for an advert or a free use, whenever it has run out.</summary>
    private void DoubleTheCash()
    {
        if (NotOpenedDoubleCashButton || IsBoostRunning(BuffKeys.DoubleCash) || !Shorthand.IsAdvertReady)
        {
            return;
        }

        _game.TapTab("Cash");
        var panel = _game.Find($"{UIDoubleCashPanel.ScreenName}/BackGroup");
        var free = panel.Find("FreeButton");
        TapOffer(panel.Find("AdsButton"), free.IsShown ? free : panel.Find("Banner/CloseButton"));
        GoHome();
    }
}
