/*
 * Supplies TimedBoostPanel with the keys, texts and free-use flag of the double cash buff, and
 * adds one call after closing and one event after each period.
 */
namespace Beltworks.Game;

/// <summary>The timed boost that multiplies every payout.</summary>
public sealed class UIDoubleCashPanel() : TimedBoostPanel(Buff, "Double", "LoopDoubleCashUpdate", "LoopUpdateDoubleADSButton")
{
    public const string ScreenName = "UIDoubleCashPanel";
    public const string Buff = BuffKeys.DoubleCash;

    protected override bool HasFreeUse { get => GameDataUtils.doubleRedPointActive; set => GameDataUtils.doubleRedPointActive = value; }

    protected override string RemainingText => Controller.m_MapRoot.doubleCashBuffDuration;

    protected override string FirstRunEvent => "Reset_0_DoubleBuff";

    public override void ClosePanel()
    {
        base.ClosePanel();
        Controller.CanPlayManagresAnim();
    }

    protected override void AddPeriod()
    {
        // The buff is added before the event, so a listener that reads it finds the new period.
        base.AddPeriod();
        Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = 1 });
    }
}
