using System.Globalization;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>One whole unit of an amount: amounts carry three implied decimals.</summary>
    public static readonly BigInteger intshift = 1000;

    public static readonly BigInteger intshift_W = 1_000_000;
    public static readonly BigInteger intshift_WW = 1_000_000_000;
    public static readonly BigInteger T = 10;

    public static BigInteger MultiplyBigInteger(BigInteger _integer0, BigInteger _integer1) => _integer0 * _integer1 / intshift;

    /// <summary>An amount times a growth factor, which carries six implied decimals.</summary>
    public static BigInteger MultiplyBigInteger_W(BigInteger _integer0, BigInteger _integer1) => _integer0 * _integer1 / intshift_W;

    public static BigInteger MultiplyBigInteger_WW(BigInteger _integer0, BigInteger _integer1) => _integer0 * _integer1 / intshift_WW;

    /// <summary>A mantissa times 1000 to the power of a unit index.</summary>
    public static BigInteger getBigInteger(int num, int unitNum) => num * BigInteger.Pow(T, GroupDigits * unitNum);

    public static BigInteger GetBigIntegerInString(string strInt) => BigInteger.Parse(strInt, CultureInfo.InvariantCulture);

    /// <summary>The largest integer whose square does not exceed <paramref name="n"/>.</summary>
    public static BigInteger Sqrt(BigInteger n)
    {
        if (n.Sign <= 0)
        {
            return n.IsZero ? n : throw new ArithmeticException("NaN");
        }

        var root = BigInteger.One << (int)(n.GetBitLength() / 2);
        while (!isSqrt(n, root))
        {
            root = (root + (n / root)) / 2;
        }

        return root;
    }

    public static bool isSqrt(BigInteger n, BigInteger root)
    {
        var square = root * root;
        return square <= n && n <= square + root + root;
    }
}
