namespace Beltworks.Game;

// The red point on the side bar's skip button.
public sealed partial class GameController
{
    /// <summary>Lights the point when a ticket is held or an advert offer can be taken.</summary>
    public void CheckSkipRedPoint() =>
        OpenSkipRedPoint(GameDataUtils.m_SkipFreeCount.Exists(count => count > 0) || AdvertCooldown.CostOff.IsOnOffer || AdvertCooldown.Skip.IsOnOffer);

    /// <summary>Puts the point out after a look at the offers, or after a ticket was used while some kind has none left.</summary>
    public void RestoreSkipRedPointInfo(bool isUsed)
    {
        if (!isUsed || (skipTemp.RedPointOpen && GameDataUtils.m_SkipFreeCount.Exists(count => count <= 0)))
        {
            OpenSkipRedPoint(false);
        }
    }
}
