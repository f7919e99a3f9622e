/*
 * Offers more angels for an advert or gold bars, and claims plainly when the screen is closed
 * otherwise. OnShow creates the one AngelClaim that all these ways share, and it accepts a single
 * claim. Making a claim closes the screen, so OnClosing then tries a plain one, which is refused
 * because the claim is already marked as made.
 */
namespace Beltworks.Game;

/// <summary>The second step of a prestige. Every way out claims: plainly by closing, or with more angels for an advert or gold bars.</summary>
public sealed class UIGetAngelPanel : PopupScreen
{
    public const string ScreenName = "UIGetAngelPanel";
    /// <summary>
    /// Per mille: 1400 gives (1400 - 1000) * 100 / 1000 = 40, the percentage on the buttons.
    /// </summary>
    public const int Boosted = 1400;
    public const int GoldPrice = 10;

    private Node _offer = null!;
    private AngelClaim _claim = null!;

    public void OnShow()
    {
        _claim = new AngelClaim(this);
        Report("GetMore_Appear");
        LoopHasSDKVedio();
    }

    /// <summary>
    /// The amounts are written again each second because the angels to be claimed can grow while
    /// the player decides.
    /// </summary>
    public void LoopHasSDKVedio() => Scheduler.Repeat(nameof(LoopHasSDKVedio), 1, () =>
    {
        _offer.Find<AdvertOffer>("PlayADSButton").Refresh();
        AngelOfferTemplate.ShowAmounts(_offer, Boosted);
    });

    /// <summary>
    /// For gold bars, the payment is the last condition, so nothing is taken once the claim is
    /// made.
    /// </summary>
    public void GetMoreAngel(bool isADS)
    {
        // Held for the advert's callback, so that a late reward goes to the claim that was open at
        // the tap. If that one has been made meanwhile, Make returns false and changes nothing.
        var claim = _claim;
        if (isADS && IsAdvertReady)
        {
            Report("GetMore_WatchADS_Click");
            ShowAdvert(AdvertPlace.MoreAngels, () =>
            {
                Report("GetMore_WatchADS_ADS", "2");
                claim.Make(Boosted);
            });
        }
        else if (!isADS && !claim.IsMade && Controller.TryPayBricks(GoldPrice))
        {
            Report("GetMore_UseGold_Buy", Controller.HasSDKVedio());
            GetAngel(Boosted);
        }
    }

    public void GetAngel(int mul) => _claim.Make(mul);

    public void ClosePanel() => GetAngel(AngelClaim.Plain);

    public override void OnAnimationEnd()
    {
        Report("GetMore_Close", Controller.HasSDKVedio());
        base.OnAnimationEnd();
    }

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(nameof(LoopHasSDKVedio));
        GetAngel(AngelClaim.Plain);
    }

    protected override void OnCreate()
    {
        _offer = Node.Find("BackGroup/ResetGamePanel");
        Node.OnTap("BackGroup/Banner/CloseButton", ClosePanel, Sounds.Close);
        _offer.OnTap("PlayADSButton", () => GetMoreAngel(isADS: true));
        _offer.OnTap("DontResetButton", () => GetMoreAngel(isADS: false));
    }
}
