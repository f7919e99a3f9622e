namespace Beltworks.Game;

/// <summary>The kinds of advert.</summary>
public static class AdvertType
{
    public const int Banner = 0;
    public const int Interstitial = 1;
    public const int RewardedVideo = 2;
}

/// <summary>What an advert is requested for.</summary>
public static class AdvertPlace
{
    public const int LineOffer = 1;
    public const int OfflineEarnings = 2;
    public const int MoreAngels = 3;
    public const int TimedBoost = 4;
    public const int WheelSpin = 10;
    public const int RandomBonus = 100;
    public const int UpgradeOffer = 101;
}

/// <summary>The native layer's message about adverts, and its kinds.</summary>
public static class AdvertReport
{
    public const string Function = "receivedAdMsg";
    public const int Availability = 0;
    public const int Reward = 1;
    public const int PlayStatus = 2;
}
