namespace Beltworks.Game;

/// <summary>The kinds of flying bonus, which are also their rows in the random-bonus table.</summary>
public static class BonusKind
{
    public const int Money = 0;
    public const int BigMoney = 1;
    public const int GoldBars = 2;
    public const int Angels = 3;
}
