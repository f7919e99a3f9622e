namespace Beltworks.Game;

/// <summary>What is kept of one event map between its events.</summary>
public struct EventOptionData()
{
    public int capitalScene;
    public int Ranking;
    public long RemainTime;
    public List<BigInteger> ProductionLineCouponCount = [];
    public List<int> AddCouponCount = [];
    public BigInteger InComeMultiple;
}
