namespace Beltworks.Headless;

// The moves of a prestige claim.
public sealed partial class HeadlessGame
{
    public const string PrestigeWarning = $"{UIReSetToClaimPanel.ScreenName}/{PrestigeTemplate.Warning}";

    /// <summary>Claims by taps, from the main screen back to it, without an advert. The first claim's guides must be over.</summary>
    public void ClaimPrestige(bool keepProgress = false)
    {
        OpenPrestige();
        ChoosePrestige(keepProgress);
        Tap($"{UIGetAngelPanel.ScreenName}/BackGroup/Banner/CloseButton");
        FinishConversion();
    }

    /// <summary>A new career star can cover the tab for a moment, even between the press and the release, so it may take a second tap.</summary>
    public void OpenPrestige()
    {
        for (var tries = 0; tries < 2 && !PanelManager.instance.IsOpen(UIReSetToClaimPanel.ScreenName); tries++)
        {
            WaitUntil(() => !TabBar.ClickToggle && CanTap(Tab("Reset").Node));
            TapTab("Reset");
        }
    }

    /// <summary>Goes on from the prestige screen to the claim screen, past the warning if there is one.</summary>
    public void ChoosePrestige(bool keepProgress = false)
    {
        Tap($"{UIReSetToClaimPanel.ScreenName}/BackGroup/{(keepProgress ? "DontReSetButton" : "ReSetButton")}");
        if (Find(PrestigeWarning).IsShown)
        {
            Tap($"{PrestigeWarning}/TipPanel/SureButton");
        }
    }

    public void FinishConversion()
    {
        WaitUntil(() => Controller.TempStockAnimPanel!.CanClickClose);
        Tap($"{UIStockAnimPanel.ScreenName}/Conversion/Button");
        WaitUntil(() => !PanelManager.instance.IsOpen(UIStockAnimPanel.ScreenName));
    }
}
