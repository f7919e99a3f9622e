namespace Beltworks.Game;

/// <summary>A leaderboard row.</summary>
public struct EventRankData()
{
    public int id;
    public int rank;
    public string userName = "";
    public BigInteger lifetimeMoney;
    public bool isPlayer;

    // The mantissa and unit index that a generated rival is sorted by.
    public int storeMoney;
    public int storeIndex;
}
