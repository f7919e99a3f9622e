namespace Beltworks.Game;

/// <summary>The wait between two uses of an offer that costs an advert.</summary>
internal sealed class AdvertCooldown(string buff)
{
    public static AdvertCooldown Skip { get; } = new(BuffKeys.SkipCD);

    public static AdvertCooldown CostOff { get; } = new(BuffKeys.CostOffCD);

    public bool IsRunning => GameDataUtils._AllBuffsList[buff].duration > 0;

    public bool IsOnOffer => !IsRunning && IsAdvertReady;

    public void Start() => Controller.m_MapRoot.AddBuff(buff);
}
