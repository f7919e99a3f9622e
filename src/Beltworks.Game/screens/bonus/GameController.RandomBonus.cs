namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenRandomBuffPanel() => Open<UIRandomBuffPanel>(UIRandomBuffPanel.ScreenName).OnShow();

    /// <summary>The angels that a claim would give with a share more, such as 0.1 for a tenth.</summary>
    public BigInteger ClaimRaisedBy(float share) => GameDataUtils.MultiplyBigInteger(m_AfterClaimAngel, (int)((share * PerMille) + PerMille));

    /// <summary>Makes the next claim a share larger, by raising the lifetime earnings that it is worked out from.</summary>
    public void RaiseClaim(float share)
    {
        m_AfterClaimAngel = ClaimRaisedBy(share);
        GameDataUtils.m_LifetimeEarnings = BigInteger.Max(GameDataUtils.m_LifetimeEarnings, GameDataUtils.GetLifetimeEarnings());
    }

    /// <summary>Pays and flies bonus money, which does not count toward lifetime earnings.</summary>
    public void PayBonusMoney(BigInteger amount, Vector2 from)
    {
        GameDataUtils.m_CurrentMoney += amount;
        PlayMoneyAnim(from, new CEventObj { _Money = amount });
    }
}
