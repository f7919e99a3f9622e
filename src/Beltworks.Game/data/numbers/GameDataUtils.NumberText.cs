using System.Globalization;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    private const int GroupDigits = 3;
    private const int SignificantDigits = 8;
    private const long LargestUnreduced = 1_000_000_000_000;
    private const double DigitsPerBit = 0.30102999;

    /// <summary>An amount as short text with a unit suffix, such as "12.345M". Decimals are cut, never rounded.</summary>
    public static string getUnitOnePointString(BigInteger bigNum, int decimalPlace)
    {
        if (bigNum.Sign <= 0)
        {
            var size = bigNum.IsZero ? "0" : getUnitOnePointString(-bigNum, decimalPlace);
            return size == "0" ? size : "-" + size;
        }

        if (bigNum < intshift && decimalPlace == 0)
        {
            return "0";
        }

        var (digits, leading, unit) = SplitAmount(bigNum);
        var shown = unit == 0 && decimalPlace != 0 ? GroupDigits : Math.Min(decimalPlace, digits.Length - leading);
        var decimals = digits.AsSpan(leading, shown).TrimEnd('0');
        return string.Concat(digits.AsSpan(0, leading), decimals.IsEmpty ? "" : ".", decimals, HasSuffix(unit) ? companyUnitLst[unit] : "");
    }

    /// <summary>The unit index that an amount's text carries, or 0 past the last suffix.</summary>
    public static int GetUnitBigIntegerIndex(BigInteger bigNum)
    {
        var unit = SplitAmount(BigInteger.Abs(bigNum)).Unit;
        return !bigNum.IsZero && HasSuffix(unit) ? unit : 0;
    }

    /// <summary>The whole part of an amount with group separators, cut to so many groups and a suffix when it is longer.</summary>
    public static string getUnitSpaceString(BigInteger bigNum, int needUnitNum)
    {
        var whole = bigNum / intshift;
        var cutGroups = ((DigitCount(whole) + GroupDigits - 1) / GroupDigits) - needUnitNum;
        return cutGroups >= 1 && cutGroups < companyUnitLst.Count
            ? Grouped(whole / getBigInteger(1, cutGroups)) + companyUnitLst[cutGroups]
            : Grouped(whole);

        static string Grouped(BigInteger number) => number.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>How many digits a number has beyond the first eight.</summary>
    public static int getBigIntegerIndex(BigInteger bigNum) => Math.Max(0, DigitCount(bigNum) - SignificantDigits);

    private static int DigitCount(BigInteger number) => BigInteger.Abs(number).ToString(CultureInfo.InvariantCulture).Length;

    /// <summary>An amount's first digits, how many of them stand before the point, and its unit index.</summary>
    private static (string Digits, int Leading, int Unit) SplitAmount(BigInteger amount)
    {
        // All but the last few divisions by a million are done as one, so a huge amount costs little more than a small one.
        var millions = Math.Max(0, ((int)(amount.GetBitLength() * DigitsPerBit) / (2 * GroupDigits)) - 2);
        amount /= BigInteger.Pow(intshift_W, millions);
        for (; amount > LargestUnreduced; millions++)
        {
            amount /= intshift_W;
        }

        var digits = ((long)amount).ToString("0000", CultureInfo.InvariantCulture);
        var fullGroups = (digits.Length - 1) / GroupDigits;
        return (digits, digits.Length - (fullGroups * GroupDigits), fullGroups - 1 + (2 * millions));
    }

    private static bool HasSuffix(int unit)
    {
        if (unit >= companyUnitLst.Count)
        {
            Log.Warning(">>>>>>>>>>>>>>>out range max unit!!!!!!!!!!!!");
        }

        return unit < companyUnitLst.Count;
    }
}
