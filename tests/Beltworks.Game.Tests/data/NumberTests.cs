/*
 * Checks the arithmetic under the economy: printing amounts, square roots, angels, coupon factors,
 * the cost curve, level scans and the reset to start values. Amounts are big integers that hold
 * thousandths, so 1050 prints as 1.05. Most tests set the static fields of GameDataUtils
 * themselves and need no loading; the cost curve and the reset call Launch first to have real
 * tables.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class NumberTests : DataFixture
{
    [Theory]
    [InlineData("0", "0", "0", "0")]
    [InlineData("5", "0.005", "0.005", "0")]
    [InlineData("500", "0.5", "0.5", "0")]
    [InlineData("1050", "1.05", "1.05", "1")]
    [InlineData("100000", "100", "100", "100")]
    [InlineData("123456", "123.456", "123.456", "123")]
    [InlineData("-1234567", "-1.234K", "-1.23K", "-1K")]
    [InlineData("999999999", "999.999K", "999.99K", "999K")]
    [InlineData("1000000000000", "1B", "1B", "1B")]
    [InlineData("1000000000001", "1B", "1B", "1B")]
    [InlineData("5000000000000000", "5T", "5T", "5T")]
    public void AmountsPrintCutToTheirDecimals(string amount, string three, string two, string none)
    {
        // With these suffixes 1000000000000 is 10^9 units and prints as 1B. Digits are cut and not
        // rounded, so 999999999 gives 999.99K at two decimals and never 1M.
        companyUnitLst = ["", "K", "M", "B", "T"];
        var value = GetBigIntegerInString(amount);
        Assert.Equal((three, two, none), (getUnitOnePointString(value, 3), getUnitOnePointString(value, 2), getUnitOnePointString(value, 0)));
    }

    [Fact]
    public void HugeAmountsKeepTheirLeadingDigitsUntilTheSuffixesRunOut()
    {
        companyUnitLst = [.. Enumerable.Range(0, 400).Select(unit => $"u{unit}")];
        for (var unit = 1; unit < 400; unit++)
        {
            Assert.Equal($"1u{unit}", getUnitOnePointString(getBigInteger(1000, unit), 3));
            // One thousandth below the next unit is the hardest case: it must keep the lower
            // suffix with all its nines.
            Assert.Equal($"999.999u{unit}", getUnitOnePointString(getBigInteger(1000, unit + 1) - 1, 3));
            Assert.Equal(unit, GetUnitBigIntegerIndex(getBigInteger(12_345, unit)));
        }

        // The last argument limits the groups of digits: two groups of 1,234,567 leave 1,234 and a
        // suffix, and three show it whole.
        Assert.Equal("1,234u1", getUnitSpaceString(1_234_567_000, 2));
        Assert.Equal("1,234,567", getUnitSpaceString(1_234_567_000, 3));
        // The suffixes end at index 399, so unit 400 prints bare and logs the only warning of the
        // whole test.
        Assert.Equal("1.5", getUnitOnePointString(getBigInteger(1500, 400), 3));
        Assert.Single(Log.Warnings);
    }

    [Fact]
    public void SquareRootsRoundDown()
    {
        Assert.All(Enumerable.Range(0, 1100), n => Assert.Equal((int)Math.Sqrt(n), Sqrt(n)));
        // 10^1000 - 1 lies just under the square of 10^500, so a root that rounds up or goes
        // through floating point would miss the expected value.
        Assert.Equal(BigInteger.Pow(10, 500) - 1, Sqrt(BigInteger.Pow(10, 1000) - 1));
        Assert.Throws<ArithmeticException>(() => Sqrt(-1));
    }

    /// <summary>
    /// The two middle amounts differ by one and pin the exact threshold at which the count jumps
    /// from 1342 to 1744.
    /// </summary>
    [Theory]
    [InlineData("0", 597)]
    [InlineData("17859000000000", 999)]
    [InlineData("88848972623999", 1342)]
    [InlineData("88848972624000", 1744)]
    [InlineData("100000000000000000000", 1_500_635)]
    public void LifetimeEarningsAreWorthAngels(string earnings, int angels)
    {
        m_LifetimeEarnings = GetBigIntegerInString(earnings);
        Assert.Equal(angels, GetAngelCount());
    }

    [Fact]
    public void AngelsAndCouponsGiveTheirFactors()
    {
        (m_CurrentAngel, m_AllCouponUpCount, m_ProductionData) = (2000, 2, [new()]);
        Assert.Equal(177_644_814_275_376, GetLifetimeEarnings());
        Assert.Equal(77_770, GetCouponProfit());
        Assert.Equal(7770, GetEventCouponProfit(0));
    }

    [Fact]
    public void TheCostCurveMultipliesThePowersOfALevelsDigits()
    {
        Launch();
        var p = m_ProductionMathfNew[0].MathfNub;
        var m = m_ProductionMathf[0].MathfNub;
        // The order of the divisions matters, because each one drops a remainder; the expected
        // values have to divide at the same points as the code under test.
        var twelveThousand = p[10_000] / TPow * p[1000] * p[1000] / TPow;

        Assert.Equal(TPow, SplitLevelGetCost(0, 0));
        Assert.Equal(p[20_000], SplitLevelGetCost(20_000, 0));
        // Level 1234 is the product of the entries for 1000, 200, 30 and 4. Each is scaled by a
        // million, so three of the four scales, 10^18 together, are divided out.
        Assert.Equal(p[1000] * p[200] * p[30] * p[4] / BigInteger.Pow(10, 18), SplitLevelGetCost(1234, 0));
        Assert.Equal(twelveThousand * p[1000] / TPow * p[1000] / TPow, SplitLevelGetCost(14_000, 0));
        Assert.Equal(twelveThousand * p[40] / TPow, SplitLevelGetCost(12_040, 0));
        // From level 49,999 on the curve stays flat.
        Assert.Equal(SplitLevelGetCost(49_999, 0), SplitLevelGetCost(1_000_000, 0));
        Assert.Equal(m[4] * m[3] / TPow * (m[0] * m[0] / TPow) / TPow, BigIntegerPowMutil(6002, 0));
    }

    [Fact]
    public void LevelScansSkipOffersAndRememberTheLastLowLine()
    {
        m_ProductionData = [new() { m_ProductionLevel = 30 }, new() { m_ProductionLevel = 24 }, new() { m_ProductionLevel = 2, m_IsLock = true }, new() { m_IsSkip = true }];
        // The lowest level counts the locked line at 2 but not the skip cell at 0, while the other
        // two scans look at unlocked lines only.
        Assert.Equal((2, 30, 24), (GetProductionMinLevel(), GetUnlockProductionMaxLevel(), GetUnLockProductionMinLevelData().m_ProductionLevel));
        m_ProductionData.RemoveAt(1);
        // The line at 24 is gone and 30 is the only unlocked level left, so the answer has to come
        // from what the earlier scan remembered.
        Assert.Equal(24, GetUnLockProductionMinLevelData().m_ProductionLevel);
    }

    [Fact]
    public void ResetBringsBackTheStartValues()
    {
        Launch();
        (CapitalScene, CurrentEventScene, productSpeed[3]) = (6, 4, 2);
        toggleStack.Push("tab");
        // Folder names count maps from 1, so scene 6 reads from World7.
        Assert.Equal("Prefabs/UI/World7Perfabs/X_World7", GetResouesWorldPath("X"));
        Reset();
        Assert.Equal((0, -1, 0f, 0, 0, false), (CapitalScene, CurrentEventScene, productSpeed[3], toggleStack.Count, m_ProductionData.Count, IsinGuidance));
    }
}
