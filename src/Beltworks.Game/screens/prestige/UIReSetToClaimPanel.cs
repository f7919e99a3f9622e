/*
 * Shows the present and the coming angels and takes the choice between a reset and keeping the
 * factory. A button leads to Choose, which stores the choice and either opens the warning or goes
 * straight to ResetClaim; the warning's own claim button goes to ResetClaim with the stored
 * choice. ResetClaim takes the price for keeping, closes this screen and opens UIGetAngelPanel,
 * where the claim itself is made. Until then nothing is reset. Refresh rewrites the numbers every
 * second.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>Shows what a prestige claim would bring, and lets the player choose between a reset and keeping the factory.</summary>
public sealed class UIReSetToClaimPanel : PopupScreen
{
    public const string ScreenName = "UI_ReSetToClaimPanel";

    /// <summary>
    /// Compared with the claims already made: with 1 to 9 behind them players can be warned, but
    /// not before their first claim or from the tenth made onwards.
    /// </summary>
    private const int LastWarnedClaim = 9;

    /// <summary>A claim that leaves fewer angels than this, per mille of those held, is hardly worth it.</summary>
    private const int WorthwhileGrowth = 1250;

    private Node _sheet = null!;
    private ClipPlayer ResetTipPanel = null!;

    /// <summary>The choice that the warning asks about.</summary>
    private bool isDontReset;

    public Image P_PorfitBackGroupImage => _sheet.Find<Image>("CurrentAngelItem/PorfitBackGroup");

    /// <summary>Refreshes now and every second while the screen is open.</summary>
    public void UpdateAfterClaimPorfit() => Scheduler.Repeat(nameof(UpdateAfterClaimPorfit), 1, Refresh);

    public void CheckGuideReSet()
    {
        // The guide points at the reset button only if a claim is possible, since ResetClaim would
        // ignore the press otherwise.
        if (NotOpenedReset && m_TotalClaims <= 0)
        {
            Controller.OpenGuide_New(dialogue: true, "Guide_Stock_0", null, Controller.CanClaimAngels ? PointAtResetButton : null);
        }
    }

    /// <summary>Opens the warning, and says so, when one of the early claims would gain little.</summary>
    public bool CompareAfterClaimMultiple()
    {
        // With 1000 angels held the limit is 1250: a claim that leads to 1200 opens the warning,
        // and one that leads to exactly 1250 does not. The first claim has nothing to compare
        // with.
        var gainsLittle = m_TotalClaims is > 0 and <= LastWarnedClaim
            && Controller.CanClaimAngels
            && MultiplyBigInteger(m_CurrentAngel, WorthwhileGrowth) > Controller.m_AfterClaimAngel;
        if (gainsLittle)
        {
            ShowOrHideResetWarningPanel(true);
        }

        return gainsLittle;
    }

    public void ShowOrHideResetWarningPanel(bool isOpen)
    {
        if (isOpen)
        {
            ResetTipPanel.Node.SetActive(true);
            Controller.PlayForwardAnimation(ResetTipPanel, ResetTipPanel.Default.Name);
        }
        else
        {
            // The node is hidden by the callback once the clip has run back, as hiding it now
            // would cut the animation short.
            Controller.PlayBackwardAnimation(ResetTipPanel, ResetTipPanel.Default.Name, HideWarning);
        }
    }

    public void ResetButtonOnClick() => Choose(dontReset: false);

    public void DontResetButtonOnClick()
    {
        // This is only a check. The price is taken in ResetClaim, so a player who turns back at
        // the warning has paid nothing.
        if (Controller.EnoughBrick(GameController.KeepProgressPrice))
        {
            Choose(dontReset: true);
        }
        else
        {
            Controller.ShowBullionTipWindown(gold: true);
        }
    }

    public void OnSureButtonClick() => ResetClaim(isDontReset);

    public void OnCancelButtonClick() => ShowOrHideResetWarningPanel(false);

    public void OnCloseButtonClick() => ShowOrHideResetWarningPanel(false);

    /// <summary>Takes the price of keeping the factory, if that was chosen, and goes on to the claim screen.</summary>
    public void ResetClaim(bool dontReset)
    {
        // The payment comes last, after the screen is known to be open and the claim possible. A
        // repeated tap stops at IsOpen, and TryBuyKeepProgress does not charge again for a
        // purchase that is still pending.
        if (!IsOpen || !Controller.CanClaimAngels || (dontReset && !Controller.TryBuyKeepProgress()))
        {
            return;
        }

        Report(dontReset ? "Claime_NoReset_Buy" : "Claime_Reset_Click");
        // Leave clears the menu navigation, so it runs before the next screen opens and not after.
        Leave();
        Controller.OpenGetAngelPanel(OpenPanelType.Open_NotDisable);
    }

    public override void OnAnimationEnd()
    {
        HideWarning();
        base.OnAnimationEnd();
    }

    /// <summary>
    /// A warning that was still up when the screen closed must not show at the next opening.
    /// </summary>
    protected override void OnOpening() => HideWarning();

    protected override void OnClosing() => Scheduler.UnSchedule(nameof(UpdateAfterClaimPorfit));

    protected override void OnCreate()
    {
        _sheet = Node.Find("BackGroup");
        // Set before the taps are bound, because three of them look for their buttons inside the
        // warning.
        ResetTipPanel = Node.Find<ClipPlayer>(PrestigeTemplate.Warning);
        OnSettledTap(_sheet, "ReSetButton", ResetButtonOnClick, Sounds.Button);
        OnSettledTap(_sheet, "DontReSetButton", DontResetButtonOnClick, Sounds.None);
        OnSettledTap(_sheet, "Banner/CloseButton", CloseToMainScreen, Sounds.Close);
        OnSettledTap(ResetTipPanel.Node, "TipPanel/SureButton", OnSureButtonClick, Sounds.Button);
        OnSettledTap(ResetTipPanel.Node, "TipPanel/CancelButton", OnCancelButtonClick, Sounds.Button);
        OnSettledTap(ResetTipPanel.Node, "TipPanel/Banner/CloseButton", OnCloseButtonClick, Sounds.Button);
    }

    /// <summary>Taps are ignored while the warning comes or goes.</summary>
    private void OnSettledTap(Node parent, string path, Action action, string sound) => parent.Find<Button>(path).Clicked += () =>
    {
        if (ResetTipPanel.IsPlaying)
        {
            return;
        }

        // The sound is played here and not by the button, so an ignored tap stays silent.
        if (sound != Sounds.None)
        {
            PlaySound(sound);
        }

        action();
    };

    private void Choose(bool dontReset)
    {
        // Stored before the comparison, because the warning may open there and OnSureButtonClick
        // reads the choice later.
        isDontReset = dontReset;
        if (!CompareAfterClaimMultiple())
        {
            ResetClaim(dontReset);
        }
    }

    /// <summary>The press in the spotlight goes on to the button itself.</summary>
    private void PointAtResetButton() => Controller.OpenGuide_New(dialogue: false, "Guide_Stock_1", _sheet.Find<Image>("ReSetButton"), Controller.CloseGuide);

    private void HideWarning() => ResetTipPanel.Node.SetActive(false);

    private void Leave()
    {
        Close();
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
    }

    private void CloseToMainScreen()
    {
        Leave();
        Controller.CanPlayManagresAnim();
    }

    /// <summary>
    /// Only displays the preview that the controller holds and does not compute it anew.
    /// </summary>
    private void Refresh()
    {
        var canClaim = Controller.CanClaimAngels;
        // ClaimGain leaves this bonus out, so the note names it separately. It is 500 angels
        // before the first claim and zero afterwards.
        var bonus = GameController.ClaimBonus(AngelClaim.Plain);
        Write("CurrentAngelItem/CurrentAngelText", AngelText.Count(m_CurrentAngel));
        Write("CurrentAngelItem/PorfitBackGroup/PorfitText_Pro", AngelText.Factor(m_AngelProfits));
        Write("AfterClaimAngelItem/AfterClaimAngelText", AngelText.Count(Controller.m_AfterClaimAngel));
        Write("AfterClaimAngelItem/PorfitBackGroup/PorfitText_Pro", AngelText.Factor(Controller.m_AfterClaimPorfit));
        Write("ProfitText", AngelText.Percent(m_AngelPercentage));
        Write("Gain/Amount/Text", $"+{AngelText.Count(Controller.ClaimGain)}");
        // The order matters: while no claim is possible the advice to earn more wins, even if a
        // first-claim bonus is waiting.
        Write("Gain/Note", (canClaim, bonus.IsZero) switch
        {
            (false, _) => "Earn more money to attract investors",
            (true, false) => $"and {AngelText.Count(bonus)} extra with your first claim!",
            _ => "ready to claim",
        });
        // The grey tells the player that a claim is not possible yet; ResetClaim makes its own
        // check.
        _sheet.Find("ReSetButton").SetGrey(!canClaim);
        _sheet.Find("DontReSetButton").SetGrey(!canClaim);
    }

    private void Write(string path, string text) => _sheet.Find<Text>(path).Value = text;
}
