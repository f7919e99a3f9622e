/*
 * Runs the work that the scene repeats once a second. OnStart makes the first call of
 * LoopUpdateAfterClaimAngel, which books its own next run on the scheduler until JumpingScene
 * clears all tasks. Each pass renews the prestige preview, ends an expired cost-off period, starts
 * reward flights that were waiting and grants a due career star. Other code asks for a flight by
 * setting one of the m_WaitPlay flags, and the tick clears it once the flight has been started.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    private const int OneAngel = 1000;
    private const float FlightTime = 0.5f;

    /// <summary>The angels that the player would hold after a prestige claim made now.</summary>
    public BigInteger m_AfterClaimAngel;

    /// <summary>The profit factor that those angels would give.</summary>
    public BigInteger m_AfterClaimPorfit;

    /// <summary>A cost-off period is running.</summary>
    public bool m_UseingCostOff;

    // Rewards whose icons wait to fly until the main screen is on top.
    public bool m_WaitPlayBirckFlyEffect;
    public bool m_WaitPlayExpressFlyEffect;
    public bool m_WaitPlayCouponFlyEffect;
    public bool m_WaitPlayAngelFlyEffect;
    public bool m_WaitPlaySkipFlyEffect;

    /// <summary>The one-second tick. It ends only with the scene.</summary>
    public void LoopUpdateAfterClaimAngel()
    {
        // Booked before the work, so the next tick is already due if a later step throws.
        mLogicScheduler.After(1, LoopUpdateAfterClaimAngel);
        // Comes before RevealResetTab, which reads the new preview.
        UpdatePrestigePreview();
        EndExpiredCostOff();
        TempMainFactory.UpdateCostOffDuration();
        if (IsMainScreenOnTop)
        {
            TempMainFactory.m_UserInfoNavigation.UpdateStar();
        }

        RevealResetTab();
        PlayPendingFlights();
        CheckGuideInQuest();
        CheckChallenges();
        CheckDallyChallenge();
        CheckChallengesRedPoint();
        CheckGuideDoublePanel();
        CheckUpgradsCanUnlock();
        LoopUpdateTimeChestCD();
        // Keeps the stored network time level with the chest: after 60 ticks it is 60 seconds on,
        // so an answer from the network 60 seconds later takes nothing more off.
        CountPlayedSecond();
        AwardCareerStar();
        Raise(EventKeys.UpdateResetClaimText);
    }

    private static void AwardCareerStar()
    {
        // The star count is also the index of the next threshold, so the bounds test must come
        // first. One tick gives one star at most; earnings that pass two thresholds together take
        // two ticks.
        if (GameDataUtils.m_StarCount < GameDataUtils.m_CareerData.Count && GameDataUtils.m_LifetimeEarnings >= GameDataUtils.m_CareerData[GameDataUtils.m_StarCount])
        {
            GameDataUtils.m_StarCount++;
        }
    }

    private void UpdatePrestigePreview()
    {
        // During guidance the present value is kept instead of being worked out from the earnings.
        var angels = GameDataUtils.IsinGuidance ? m_AfterClaimAngel : GameDataUtils.GetAngelCount();
        // A claim below the minimum counts as none: 999 becomes 0, while 1000 stays 1000.
        m_AfterClaimAngel = angels < OneAngel ? 0 : angels;
        m_AfterClaimPorfit = AngelProfitFactor(m_AfterClaimAngel);
    }

    private void EndExpiredCostOff()
    {
        // The flag makes this happen once per period, and it is cleared before the event so that
        // listeners find the period over.
        if (m_UseingCostOff && GameDataUtils._AllBuffsList[BuffKeys.CostOffDuration].duration <= 0)
        {
            m_UseingCostOff = false;
            Raise(EventKeys.UpdateProductionExpandByOnClick);
        }
    }

    private void RevealResetTab()
    {
        // A preview above 0 means at least 1000 angels here. The last line must also be unlocked,
        // and the stored flag keeps the tab from being revealed twice.
        if (GameDataUtils.NotOpenedResetButton && m_AfterClaimAngel > 0 && !GameDataUtils.m_ProductionData[GameDataUtils.LineCount - 1].m_IsLock)
        {
            GameDataUtils.NotOpenedResetButton = false;
            Raise(EventKeys.UpdateMenuItemShowOrHide, new CEventObj { boostItemID = UIMenuNavigation.ResetLock });
        }
    }

    /// <summary>Gold bars and cash express put up the tap mask, so whatever else is pending waits for a later tick.</summary>
    private void PlayPendingFlights()
    {
        // The flags stay set, so the rewards fly on a later tick.
        if (!IsMainScreenOnTop)
        {
            return;
        }

        if (m_WaitPlayBirckFlyEffect || m_WaitPlayExpressFlyEffect)
        {
            PlayMaskedFlights();
            return;
        }

        if (m_WaitPlayCouponFlyEffect)
        {
            PlayCouponFlyAnim(Vector2.Zero);
            // The balance rose in ADDCoupon already; only the event waits for the flight.
            mLogicScheduler.After(FlightTime, () => Raise(EventKeys.UpdateCoupon));
        }

        if (m_WaitPlayAngelFlyEffect)
        {
            PlayAngelAnim(Vector2.Zero);
        }

        if (m_WaitPlaySkipFlyEffect)
        {
            PlaySkipAnim(Vector2.Zero);
        }

        m_WaitPlayCouponFlyEffect = m_WaitPlayAngelFlyEffect = m_WaitPlaySkipFlyEffect = false;
    }

    private void PlayMaskedFlights()
    {
        // Read before the flags are cleared below: both flights take 1 second, a single one 0.5.
        var maskTime = m_WaitPlayBirckFlyEffect && m_WaitPlayExpressFlyEffect ? 2 * FlightTime : FlightTime;
        if (m_WaitPlayBirckFlyEffect)
        {
            PlayBrickAnim(Vector2.Zero);
            Raise(EventKeys.PlayBullionScaleAnim);
            m_WaitPlayBirckFlyEffect = false;
        }

        if (m_WaitPlayExpressFlyEffect)
        {
            // The flag is cleared only when this task runs, which is half a second before the next
            // tick would look at it.
            mLogicScheduler.After(FlightTime, () =>
            {
                PlayExpressFlyAnim(Vector2.Zero);
                Raise(EventKeys.PlayExpressScaleAnimation);
                m_WaitPlayExpressFlyEffect = false;
            });
        }

        BlockTaps(maskTime);
    }
}
