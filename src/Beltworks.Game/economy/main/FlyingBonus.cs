/*
 * Takes bonuses from the front of the map's queue and flies them one by one. WelfareBuffAppear
 * decides whether the first may start, and Launch dresses the target and sets a timer for the end
 * of the flight. Either that timer or a press ends it through EndFlight, which also removes the
 * bonus from the queue. A press then opens the bonus panel or pays at once through Pay.
 */
using static Beltworks.Game.BonusKind;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>Floats the queued bonuses down the screen, one at a time, and pays the one that is caught.</summary>
public sealed class FlyingBonus : Component
{
    private const string ClearKey = "ClearBuff";
    private const float RetryTime = 0.1f;
    private const float WidestOffset = 260;

    /// <summary>The stems of the design events, by <see cref="BonusKind"/>.</summary>
    private static readonly string[] EventStems = ["RandomEvent", "RandomEventX5", "RandomEventGold", "RandomEventStock"];

    private ClipPlayer _flight = null!;
    private Node _target = null!;

    /// <summary>The bonus in the air.</summary>
    private SpareTriggerRandomBuff? spareBuff;

    /// <summary>
    /// A bonus stays in the queue during its flight and leaves it only when the flight ends.
    /// </summary>
    private static List<SpareTriggerRandomBuff> Queue => Controller.m_MapRoot.triggerBuffIndexList;

    protected override void OnCreate()
    {
        _flight = Node.Find<ClipPlayer>("random_umbrella");
        _target = _flight.Node.Find("aircraft_01");
        Controller.AddEventTrigger(_target, PointerEventKind.Press, _ => OnWelfareButtonClick());
        EventBus.AddKeyEventListener(EventKeys.WelfareBuffAppear, WelfareBuffAppear);
    }

    private static void Pay(SpareTriggerRandomBuff bonus, Vector2 from)
    {
        var value = randomBuffList[bonus.RewardType].RewardValue;
        switch (bonus.RewardType)
        {
            case Money when bonus.Trigger_reset:
                // This kind of money takes its seconds from its own table row instead of the
                // general reward value. If no row has the ID, nothing is paid.
                if (triggerRandomBuffList.FindIndex(row => row.ID == bonus.ID) is >= 0 and var index)
                {
                    PayMoney(triggerRandomBuffList[index].Bonus_value, from);
                }

                break;
            case Money or BigMoney:
                PayMoney((long)value, from);
                break;
            case GoldBars:
                Controller.ADDBrick((long)value);
                Controller.PlayBrickAnim(from);
                break;
            case Angels:
                Controller.PlayAngelAnim(from);
                Controller.RaiseClaim(value);
                break;
        }
    }

    /// <summary>
    /// Money bonuses are measured in seconds of future profit, so their worth grows with the
    /// player's income.
    /// </summary>
    private static void PayMoney(long seconds, Vector2 from) => Controller.PayBonusMoney(Controller.GetFutureProfitsBuff(seconds), from);

    private void WelfareBuffAppear()
    {
        if (Queue is not [var next, ..])
        {
            return;
        }

        // One flight at a time, and a first bonus of the reset kind also waits until its EndTime
        // is no longer above zero. The check repeats every tenth of a second until both are clear.
        if (spareBuff is not null || next is { Trigger_reset: true, EndTime: > 0 })
        {
            Scheduler.After(RetryTime, WelfareBuffAppear);
            return;
        }

        ReportBeforeFirstClaim("Reset_0_BonusAppear");
        // With too few claims this bonus is dropped unseen rather than kept for later.
        if (next.RewardType == Angels && m_TotalClaims < next.ResetTimes)
        {
            Queue.Remove(next);
        }
        else
        {
            Launch(next);
        }
    }

    private void Launch(SpareTriggerRandomBuff bonus)
    {
        // From here on the field marks the air as occupied, so later calls wait until EndFlight
        // clears it.
        spareBuff = bonus;
        PlaySound(Sounds.BonusAppears);
        Controller.m_MapRoot.rewardTypeOfRandomBuff = bonus.RewardType;
        Report($"{EventStems[bonus.RewardType]}_Appear");
        _target.Find<Image>("umbrella/purse").Sprite = Controller.randomBuffUmbrellaSprites[bonus.RewardType];
        // A random start between 260 left and 260 right of the flight path.
        _target.AnchoredPosition = new(float.Lerp(-WidestOffset, WidestOffset, Host.Random.NextSingle()), 0);
        _flight.Restart();
        // An uncaught bonus is cleared away when its clip ends. The key lets a catch cancel this.
        Scheduler.Schedule(EndFlight, _flight.Default.Length, ClearKey);
    }

    private void EndFlight()
    {
        // After a catch the timer is still pending, and it would otherwise end a later flight
        // early.
        Scheduler.UnSchedule(ClearKey);
        Queue.Remove(spareBuff!);
        spareBuff = null;
        _flight.Stop();
        _target.SetShown(false);
    }

    private void OnWelfareButtonClick()
    {
        // Both are taken first, because EndFlight clears the bonus and hides the target.
        var (bonus, from) = (spareBuff!, _target.Position);
        EndFlight();
        PlaySound(Sounds.GetItem);
        Controller.m_CurrentClickBonusCount++;
        if (bonus.Recover == SpareTriggerRandomBuff.Boosted)
        {
            Controller.m_MapRoot.currentRecoverRandomBuffRemainTimes[bonus.RecoverID]--;
        }

        ReportBeforeFirstClaim("Reset_0_BonusClick");
        Report($"{EventStems[bonus.RewardType]}_Click");
        // Plain money never opens the panel, and the other kinds do so only if Windows is not
        // zero. Nothing is paid here when it opens.
        if (bonus.RewardType != Money && bonus.Windows != 0)
        {
            Controller.OpenRandomBuffPanel();
        }
        else
        {
            Pay(bonus, from);
        }
    }
}
