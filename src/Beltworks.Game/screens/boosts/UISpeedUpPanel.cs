namespace Beltworks.Game;

/// <summary>The timed boost that makes every line's cycle faster.</summary>
public sealed class UISpeedUpPanel() : TimedBoostPanel(Buff, "SpeedUp", "LoopSpeedUpdate", "LoopSpeedUpBuffADSText")
{
    public const string ScreenName = "UISpeedUpPanel";
    public const string Buff = BuffKeys.SpeedUp;

    protected override bool HasFreeUse { get => GameDataUtils.speedRedPointActive; set => GameDataUtils.speedRedPointActive = value; }

    protected override string RemainingText => Controller.m_MapRoot.speedUpBuffDuration;

    protected override string FirstRunEvent => "Reset_0_SpeedBuff";

    protected override void OnOpening() => PlaySound(Sounds.Popup);

    /// <summary>A speed-up that already runs is only made longer.</summary>
    protected override void AddPeriod()
    {
        if (Remaining < 1)
        {
            Raise(EventKeys.ALLProductionSpeedUPBuffUp);
        }

        base.AddPeriod();
    }
}
