using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The prestige claim: the angels, and the fresh start that they cost.
public sealed partial class GameController
{
    public const int KeepProgressPrice = 10;

    private const int FirstClaimBonus = 500 * OneAngel;
    private const int CouponUpBoostId = 7;

    /// <summary>The claims since the scene began or a challenge was last collected.</summary>
    public int m_CurrentReSetCount;

    /// <summary>The player has paid to keep the factory through the claim that is under way.</summary>
    public bool DontResetGame { get; private set; }

    /// <summary>The angels that a claim would add, without the first claim's bonus.</summary>
    public BigInteger ClaimGain => m_AfterClaimAngel - m_CurrentAngel;

    public bool CanClaimAngels => ClaimGain >= OneAngel;

    /// <summary>The extra angels of a map's first claim, at a multiplier per mille.</summary>
    public static BigInteger ClaimBonus(int mul) => m_TotalClaims <= 0 ? MultiplyBigInteger(FirstClaimBonus, mul) : 0;

    /// <summary>The angels held after a claim at a multiplier per mille; never fewer than now.</summary>
    public BigInteger AngelsAfterClaim(int mul) => BigInteger.Max(m_CurrentAngel, MultiplyBigInteger(m_AfterClaimAngel, mul)) + ClaimBonus(mul);

    /// <summary>The gold bars stay on deposit until the claim is made, so a game that ends before it still has them.</summary>
    public bool TryBuyKeepProgress()
    {
        if (!DontResetGame && TryPayBricks(KeepProgressPrice))
        {
            (DontResetGame, BricksOnDeposit) = (true, KeepProgressPrice);
        }

        return DontResetGame;
    }

    /// <summary>Screens claim through an <see cref="AngelClaim"/>, which lets this run only once.</summary>
    internal void ClaimAngels(int mul)
    {
        PlaySound(Sounds.Rebirth);
        InitRedPointItemID();
        if (!DontResetGame)
        {
            m_AngelPercentage = DBManager.StartAngelPercentage;
        }

        m_CurrentReSetCount++;
        GrantAngels(mul);
        if (!DontResetGame)
        {
            ResetWorld();
        }

        (DontResetGame, BricksOnDeposit) = (false, 0);
        m_LifetimeEarnings = GetLifetimeEarnings();
        m_TotalClaims++;
        UpdatePrestigePreview();
        m_MapRoot.RemoveBrokenBuff();
        RedrawAfterClaim();
    }

    private void ResetWorld()
    {
        Report("Reset_0_Unlock_0");
        Sdk._dBManager.ReSetGame();
        m_AllProductionProfits = 1;
        m_CurrentMoney = 0;
        m_WaitManagersID = NoManager;
    }

    private static void RedrawAfterClaim()
    {
        var payload = new CEventObj { QuestRewardPorftis = 1, boostItemID = CouponUpBoostId };
        Raise(EventKeys.UpdateItemShowOrHide, payload);
        Raise(EventKeys.InitExpandButton);
        for (var line = 0; line < LineCount; line++)
        {
            payload.OptionData = m_ProductionData[line];
            Raise(EventKeys.UpdateProductionPrice, payload);
        }

        Raise(EventKeys.UpdateProductionExpandByOnClick);
        Raise(EventKeys.UnlockExpandType);
    }

    private void GrantAngels(int mul)
    {
        // The claim overwrites the lifetime earnings, so whatever came in since the last tick has to count now.
        UpdatePrestigePreview();
        m_StartAngel = m_AfterClaimAngel = AngelsAfterClaim(mul);
        OpenStockAnimPanel(m_StartAngel);
        ADDAngel(m_StartAngel - m_CurrentAngel);
        m_AngelProfits = AngelProfitFactor(m_CurrentAngel);
    }
}
