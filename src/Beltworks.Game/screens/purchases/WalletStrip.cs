namespace Beltworks.Game;

/// <summary>The money and the angels held, for a screen that covers the header.</summary>
public sealed class WalletStrip : Component
{
    /// <summary>Money can change in every frame; this is as often as it can be read.</summary>
    private const int FramesBetweenLooks = 10;

    private (BigInteger Money, BigInteger Angels)? _shown;

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (Controller.logicLoopIndex % FramesBetweenLooks == 0)
        {
            Show();
        }
    }

    private void Show()
    {
        var held = (Money: GameDataUtils.m_CurrentMoney, Angels: GameDataUtils.m_CurrentAngel);
        if (held != _shown)
        {
            _shown = held;
            Node.Find<Text>("Money/Amount/Text").Value = $"${AmountText(held.Money)}";
            Node.Find<Text>("Angels/Amount/Text").Value = AmountText(held.Angels);
        }
    }
}
