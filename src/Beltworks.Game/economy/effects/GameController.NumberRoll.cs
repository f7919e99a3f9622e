using System.Globalization;

namespace Beltworks.Game;

public sealed partial class GameController
{
    private const float RollTime = 1.5f;
    private const float NextUnitFrom = 999;

    /// <summary>Rolls a money label, such as "$1.5K", to the number of the balance plus an amount.</summary>
    public void GatherNumAnimation(BigInteger amount, Text label)
    {
        isPlaying = true;
        var (number, startUnit) = SplitAmount(label.Value[1..]);
        var (endNumber, endUnit) = SplitAmount(AmountText(amount + GameDataUtils.m_CurrentMoney));
        label.Node
            .Tween(() => number, value => label.Value = $"{value}{(value >= NextUnitFrom ? endUnit : startUnit)}", endNumber, RollTime)
            .OnComplete(() => isPlaying = false);
    }

    /// <summary>A unit may have any number of letters, or none.</summary>
    private static (float Number, string Unit) SplitAmount(string text)
    {
        var unit = text.TrimStart("0123456789.".ToCharArray());
        return (float.Parse(text[..^unit.Length], CultureInfo.InvariantCulture), unit);
    }
}
