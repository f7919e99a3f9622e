/*
 * Offers a caught bonus and pays it out. After the screen is opened, OnShow must be called: it
 * reads the kind of bonus from the map, activates the matching face and works out the amounts.
 * Each face's buttons lead either through OfferAdvert, which pays once the advert calls back, or
 * through a payment in gold bars. Both paths close the panel without going through Decline, so the
 * small consolation is paid only when the close button is tapped.
 */
using static Beltworks.Game.BonusKind;

namespace Beltworks.Game;

/// <summary>The pop-up of a caught bonus: money, gold bars or a larger prestige claim, for an advert or for gold bars.</summary>
public sealed class UIRandomBuffPanel : PopupScreen
{
    public const string ScreenName = "UIRandomBuffPanel";

    private const float ConsolationShare = 0.05f;

    private readonly Dictionary<int, Node> _faces = [];
    private int rewardTypeID;
    /// <summary>
    /// Worked out once in OnShow, so the advert pays exactly the amount on display even if profits
    /// change meanwhile; the next field is the larger amount bought with gold bars.
    /// </summary>
    private BigInteger fiveMutilMoney;
    private BigInteger fiveMutilMoney1;

    private RandomBuff Row => GameDataUtils.randomBuffList[rewardTypeID];

    public void OnShow()
    {
        PlaySound(Sounds.Popup);
        rewardTypeID = Controller.m_MapRoot.rewardTypeOfRandomBuff;
        foreach (var (kind, node) in _faces)
        {
            node.SetActive(kind == rewardTypeID);
        }

        // A kind without a face, such as Money, leaves all faces inactive and starts no polling.
        if (_faces.TryGetValue(rewardTypeID, out var face))
        {
            (fiveMutilMoney, fiveMutilMoney1) = (ProfitOf(Row.RewardValue), ProfitOf(Row.RewardValue1));
            face.Find<Text>("PorfitBackGroup/GetMonyText").Value = rewardTypeID switch
            {
                BigMoney => AmountText(fiveMutilMoney),
                GoldBars => $"X {Row.RewardValue}",
                _ => $"Angel+ {AmountText(Controller.ClaimRaisedBy(Row.RewardValue))}",
            };
            // Single throws unless the face holds exactly one advert offer, so a face must not
            // gain a second.
            face.All<AdvertOffer>().Single().StartPolling("LoopRandomAds");
        }
    }

    public void OnRandomPanelMoneyClick() => OfferAdvert("RandomEventX5", () => Controller.PayBonusMoney(fiveMutilMoney, Vector2.Zero));

    public void OnRandomPanelBrickClick()
    {
        // The reward is given only if the gold bars were taken; otherwise the panel stays open for
        // another choice.
        if (Controller.TryPayBricks(Row.Bullion))
        {
            Report("RandomEventX5_UseGold_Buy", Controller.HasSDKVedio());
            Controller.PayBonusMoney(fiveMutilMoney1, Vector2.Zero);
            OnRandomPanelCloseButtonClick();
        }
    }

    public void OnRandomPanelBullionClick() => OfferAdvert("RandomEventGold", () =>
    {
        Controller.ADDBrick((int)Row.RewardValue);
        Controller.PlayBrickAnim(Vector2.Zero);
        Raise(EventKeys.PlayBullionScaleAnim);
    });

    /// <summary>
    /// The null prefix leaves the advert steps of this bonus unreported.
    /// </summary>
    public void OnAngelADSButtonClick() => OfferAdvert(null, () => RaiseClaim(Row.RewardValue));

    public void OnAngelBullionButtonClick()
    {
        if (Controller.TryPayBricks(Row.Bullion))
        {
            RaiseClaim(Row.RewardValue1);
            OnRandomPanelCloseButtonClick();
        }
    }

    public void OnRandomPanelCloseButtonClick() => Close();

    protected override void OnCreate()
    {
        (_faces[BigMoney], _faces[GoldBars], _faces[Angels]) = (Node.Find("Mask/RewardMoney"), Node.Find("Mask/RewardBrick"), Node.Find("Mask/RewardAngel"));
        _faces[BigMoney].OnTap("MoneyButton", OnRandomPanelMoneyClick);
        _faces[BigMoney].OnTap("BrickButton", OnRandomPanelBrickClick);
        _faces[GoldBars].OnTap("BrickButton", OnRandomPanelBullionClick);
        _faces[Angels].OnTap("MoneyButton", OnAngelADSButtonClick);
        _faces[Angels].OnTap("BrickButton", OnAngelBullionButtonClick);
        Node.OnTap("Mask/Banner/CloseButton", Decline, Sounds.Close);
    }

    /// <summary>
    /// The cast drops any fraction, so 90.7 counts as 90.
    /// </summary>
    private static BigInteger ProfitOf(float seconds) => Controller.GetFutureProfitsBuff((long)seconds);

    private static void RaiseClaim(float share)
    {
        // Set ahead of the raise, so it already holds when the claim changes.
        Controller.m_WaitPlayAngelFlyEffect = true;
        Controller.RaiseClaim(share);
    }

    private void OfferAdvert(string? eventPrefix, Action pay)
    {
        // Without a ready advert the tap does nothing and the panel stays open.
        if (!IsAdvertReady)
        {
            return;
        }

        ReportStep("Click");
        // Payment and closing wait in the callback, so neither happens before the advert reports
        // back.
        ShowAdvert(AdvertPlace.RandomBonus, () =>
        {
            ReportStep("ADS", "2");
            pay();
            OnRandomPanelCloseButtonClick();
        });

        // Joins prefix and step, so RandomEventGold with Click is reported as
        // RandomEventGold_WatchADS_Click.
        void ReportStep(string step, params string[] arguments)
        {
            if (eventPrefix is not null)
            {
                Report($"{eventPrefix}_WatchADS_{step}", arguments);
            }
        }
    }

    /// <summary>Closing still pays a little, except for gold bars.</summary>
    private void Decline()
    {
        switch (rewardTypeID)
        {
            case BigMoney:
                Report("RandomEventX5_Close", Controller.HasSDKVedio());
                // The consolation comes from the separate Money row, not from the amount offered
                // on the face, and is worked out at the moment of closing.
                Controller.PayBonusMoney(ProfitOf(GameDataUtils.randomBuffList[Money].RewardValue), Vector2.Zero);
                break;
            case GoldBars:
                Report("RandomEventGold_Close", Controller.HasSDKVedio());
                break;
            case Angels:
                RaiseClaim(ConsolationShare);
                break;
        }

        OnRandomPanelCloseButtonClick();
    }
}
