/*
 * Runs one popup with three faces: a shop, a confirmation and a result. UpdateCashExpressInfo has
 * to follow each opening, since it stores the reward, picks the face and fills the texts. Buying a
 * pack closes the popup, while using one pays the stored reward, switches to the result and closes
 * after a delay. The shop can instead offer free uses, which a two-step guide leads to and
 * GiveFreeUses grants.
 */
namespace Beltworks.Game;

/// <summary>Sells cash-express uses, and spends one for three hours of earnings at once.</summary>
public sealed class UICashExpress : PopupScreen
{
    public const string ScreenName = "UI_CashExpress";

    private const int PackUses = 10;
    private const int PackPrice = 60;
    private const int FreeUses = 2;
    private const float ResultTime = 1.5f;

    /// <summary>The sizes of reward, in fixed point, that the first run's design events tell apart.</summary>
    private static readonly (long Below, string Name)[] RewardBands =
    [
        (500_000_000, "500k"),
        (500_000_000_000, "500m"),
        (1_000_000_000_000, "1b"),
        (5_000_000_000_000, "5b"),
        (10_000_000_000_000, "10b"),
        (20_000_000_000_000, "20b"),
    ];

    private Node _shop = null!;
    private Node _confirm = null!;
    private Node _result = null!;
    private BigInteger m_CashRewardMoney;
    private bool isGuide;

    public void UpdateCashExpressInfo(bool isShop, BigInteger reward)
    {
        PlaySound(Sounds.Popup);
        m_CashRewardMoney = reward;
        ShowFace(isShop ? _shop : _confirm);
        // The offer is free only on the shop face, on map 0 and until GiveFreeUses clears
        // NotOpenedCashExpress; otherwise it is 10 uses for 60.
        isGuide = isShop && GameDataUtils.NotOpenedCashExpress && GameDataUtils.CapitalScene == 0;
        _confirm.Find<Text>("CashExpressIconBackGroup/GetCashExpressText").Value = AmountText(reward);
        _confirm.Find<Text>("CashExpressButton/Cost/Text").Value = $"{GameDataUtils.m_CashExpressCount} left";
        _shop.Find<Text>("CashExpressIconBackGroup/GetCashExpressText").Value = $"x {(isGuide ? FreeUses : PackUses)}";
        _shop.Find<Text>("CashExpressButton/Cost/Text").Value = isGuide ? Localize("Free") : $"{PackPrice}";
        _shop.Find<Image>("CashExpressButton/Cost/Icon").Sprite = IconSprite(isGuide ? "gift" : "gold-bar");
        if (isGuide)
        {
            // The dialogue comes first, and its callback opens the step that points at the button
            // and carries GiveFreeUses.
            Controller.OpenGuide_New(dialogue: true, "Guide_CashExpress", null, () =>
                Controller.OpenGuide_New(dialogue: false, "", _shop.Find<Image>("CashExpressButton"), GiveFreeUses));
        }
    }

    public void CashExpressOnClick()
    {
        if (isGuide)
        {
            // A tap on the free offer takes no payment and grants nothing here, as the grant comes
            // from GiveFreeUses.
            isGuide = false;
        }
        else if (Controller.TryPayBricks(PackPrice))
        {
            Report("CashExpress_Buy");
            Rewards.Grant(RewardKind.CashExpress, PackUses);
            CloseOnClick();
        }
    }

    public void UseCashOnClick()
    {
        GameDataUtils.m_CashExpressCount--;
        Controller.ADDMony(m_CashRewardMoney);
        // Hiding the confirm face takes its button away for the 1.5 seconds before the popup
        // closes.
        ShowFace(_result);
        _result.Find<Text>("BTBG/RewardText").Value = $"Get:\n{AmountText(m_CashRewardMoney)}";
        _result.Find<ParticleEmitter>("gold_1").Play();
        Scheduler.After(ResultTime, CloseOnClick);
        CheckCashUsedInfor(m_CashRewardMoney);
        Raise(EventKeys.UpdateCashExpressCount);
        Controller.m_CurrentUseCashCount++;
    }

    public void CloseOnClick()
    {
        PlaySound(Sounds.Close);
        Close();
    }

    /// <summary>
    /// The event is named after the first band whose limit lies above the reward. A reward of
    /// 600,000,000 is past the 500k limit but below the next, so it reports 500m. From
    /// 20,000,000,000,000 up, Find returns a default pair with a null name, which becomes 20b+.
    /// </summary>
    public void CheckCashUsedInfor(BigInteger reward) =>
        ReportBeforeFirstClaim($"Reset_0_UseCashExpress_{Array.Find(RewardBands, band => reward < band.Below).Name ?? "20b+"}");

    protected override void OnCreate()
    {
        (_shop, _confirm, _result) = (Node.Find("Panel"), Node.Find("ConfirmPanel"), Node.Find("GetRewardBackGroup"));
        // CloseOnClick plays the closing sound itself, so the tap is given none.
        _shop.OnTap("Banner/CloseButton", CloseOnClick, Sounds.None);
        _shop.OnTap("CashExpressButton", CashExpressOnClick);
        _confirm.OnTap("Banner/CloseButton", CloseOnClick, Sounds.None);
        _confirm.OnTap("CashExpressButton", UseCashOnClick, Sounds.None);
    }

    private void GiveFreeUses()
    {
        Controller.CloseGuide();
        Close();
        Rewards.Grant(RewardKind.CashExpress, FreeUses);
        GameDataUtils.NotOpenedCashExpress = false;
        Raise(EventKeys.ShowBoostItemAnimation);
    }

    private void ShowFace(Node face)
    {
        _shop.SetActive(face == _shop);
        _confirm.SetActive(face == _confirm);
        _result.SetActive(face == _result);
    }
}
