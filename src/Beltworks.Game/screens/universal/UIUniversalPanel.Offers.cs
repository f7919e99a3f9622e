/*
 * Handles the two offers of the pop-up. Showing a face creates its offer, and the buttons raise
 * the payout for an advert or for bricks. An offer that is still open when the panel closes is
 * settled by OnClosing at the plain rate, through the same Collect and GetAngel calls.
 */
namespace Beltworks.Game;

// The offline face and the claim face.
public sealed partial class UIUniversalPanel
{
    public const int Boosted = 1200;
    public const int ClaimGoldPrice = 5;

    private const float GuideDelay = 2;

    private OfflineEarnings? _earnings;
    private AngelClaim? _claim;

    public void DisPlayOfflinePanel()
    {
        _earnings = Controller.OfferOfflineEarnings(this);
        ShowFace(m_OfflinePanel, "Welcome Back", Sounds.WelcomeBack);
        OfflineTemplate.ShowAbsence(m_OfflinePanel, currencySign: "");
    }

    public void DisPlayAngelPanel()
    {
        _claim = new AngelClaim(this);
        ShowFace(m_ResetGamePanel, "Stocks", Sounds.Popup);
        AngelOfferTemplate.ShowAmounts(m_ResetGamePanel, Boosted);
    }

    public void GetAngel(int mul)
    {
        // Without a claim the comparison with true fails, so closing the panel from another face
        // passes through here harmlessly. The guide is scheduled only when Make reports success.
        if (_claim?.Make(mul) == true)
        {
            Scheduler.After(GuideDelay, PointAtResetTab);
        }
    }

    private static void PointAtResetTab()
    {
        // Read when the delay ends, not when the claim is made. The flag is cleared only in the
        // guide's callback, so an unanswered guide can come up again.
        if (GameDataUtils.NotOpenedReset)
        {
            Controller.OpenGuide_New(dialogue: false, "Guide_Stock_2", Controller.TempMainFactory.m_MenuNavigation.GuideResetImage, () =>
            {
                Controller.CloseGuide();
                GameDataUtils.NotOpenedReset = false;
            });
        }
    }

    private void WireOffers()
    {
        m_OfflinePanel.OnTap("DoubleMonyButton", () =>
        {
            // The offer is captured in a local, so the advert pays out the one it was watched for
            // even if _earnings has changed since.
            if (IsAdvertReady && _earnings is { } offered)
            {
                ShowAdvert(AdvertPlace.OfflineEarnings, () => offered.Collect(OfflineEarnings.AdvertFactor));
            }
        });
        m_OfflinePanel.OnTap("MoreMonyButton", () =>
        {
            // Both conditions are checked before any bricks are removed, so earnings already
            // claimed cost nothing.
            if (_earnings is { IsUnclaimed: true } && Controller.EnoughBrick(OfflineEarnings.GoldPrice))
            {
                Controller.RemoveBrick(OfflineEarnings.GoldPrice);
                _earnings.Collect(OfflineEarnings.GoldFactor);
            }
        });
        m_ResetGamePanel.OnTap("PlayADSButton", () =>
        {
            if (IsAdvertReady)
            {
                ShowAdvert(AdvertPlace.MoreAngels, () => GetAngel(Boosted));
            }
        });
        m_ResetGamePanel.OnTap("DontResetButton", () =>
        {
            // IsMade has to be tested first: TryPayBricks takes the payment itself, and && skips
            // it once the claim is made.
            if (_claim is { IsMade: false } && Controller.TryPayBricks(ClaimGoldPrice))
            {
                GetAngel(Boosted);
            }
        });
    }
}
