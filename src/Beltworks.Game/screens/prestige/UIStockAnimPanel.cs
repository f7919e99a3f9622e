/*
 * Runs a claim's celebration as a chain of clips. UpdatePanelInfo fills in the amounts and starts
 * Reveal, whose event starts Wait and lets a tap through; the tap starts Leave, whose event closes
 * the screen. The links are the callbacks that OnCreate puts into the trigger on the clip player's
 * node. While NotOpenedReset is set, closing also opens a guide to the prestige screen.
 */
namespace Beltworks.Game;

/// <summary>Celebrates a claim: the factory turns into angel stocks, and a tap ends the show.</summary>
public sealed class UIStockAnimPanel : BaseView
{
    public const string ScreenName = "UI_StockAnimPanel";

    private const float SelfCloseDelay = 2;

    /// <summary>Long enough for the prestige screen to open under the guide.</summary>
    private const float ProfitGuideDelay = 0.35f;

    private ClipPlayer m_Conversion = null!;

    public bool CanClickClose { get; private set; }

    /// <summary>Call it before the angels are granted: it shows the ones held now as the old count.</summary>
    public void UpdatePanelInfo(BigInteger currentAngel)
    {
        CanClickClose = false;
        m_Conversion.Restart(ConversionClips.Reveal);
        var result = m_Conversion.Node.Find("Conversion_1");
        result.Find<Text>("CurrentAngel").Value = AmountText(currentAngel);
        result.Find<Text>("LastAngel").Value = AmountText(GameDataUtils.m_CurrentAngel);
        result.Find<Text>("Profits/Factor").Value = AngelText.Factor(GameController.AngelProfitFactor(currentAngel));
    }

    public void CloseStockAnim() => Screens.ClosePanel(this);

    public void LoopCloseStockAnimPanel() => Scheduler.Schedule(CloseStockAnim, SelfCloseDelay, nameof(LoopCloseStockAnimPanel));

    public override void OnExit() => OnAnimationEnd();

    protected override void OnCreate()
    {
        m_Conversion = Node.Find<ClipPlayer>("Conversion");
        var callbacks = m_Conversion.Node.Get<UI_StockAnimPanelAnimTrigger>().m_AnimEndCallBack;
        callbacks[UI_StockAnimPanelAnimTrigger.Revealed] = WaitForTap;
        callbacks[UI_StockAnimPanelAnimTrigger.Finished] = Finish;
        Node.OnTap("Conversion/Button", Dismiss, Sounds.None);
    }

    private static void PointAtProfits()
    {
        // By the end of the delay the prestige screen may be missing or closed; then there is
        // nothing to point at and no guide opens.
        if (Controller.TempReSetToClaimPanel is { IsOpen: true } prestige)
        {
            Controller.OpenGuide_New(dialogue: false, "Guide_Stock_3", prestige.P_PorfitBackGroupImage, Controller.CloseGuide);
        }
    }

    private void WaitForTap()
    {
        m_Conversion.Restart(ConversionClips.Wait);
        CanClickClose = true;
    }

    private void Dismiss()
    {
        if (CanClickClose)
        {
            // Shuts the gate before Leave starts, so a second tap cannot restart the clip and put
            // off Finish.
            CanClickClose = false;
            m_Conversion.Restart(ConversionClips.Leave);
        }
    }

    private void Finish()
    {
        CloseStockAnim();
        if (GameDataUtils.NotOpenedReset)
        {
            Controller.OpenGuide_New(dialogue: false, "Guide_Stock_2", Controller.TempMainFactory.m_MenuNavigation.GuideResetImage, () =>
            {
                Controller.CloseGuide();
                Scheduler.After(ProfitGuideDelay, PointAtProfits);
            });
            // Cleared once the guide has been opened, without waiting for its tap, so a later
            // claim does not bring it up again.
            GameDataUtils.NotOpenedReset = false;
        }
    }
}
