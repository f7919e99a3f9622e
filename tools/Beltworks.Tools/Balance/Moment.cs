namespace Beltworks.Tools;

/// <summary>The kinds of moment that the timeline shows.</summary>
internal enum Moment
{
    TutorialDone,
    LineUnlocked,
    Prestige,
    MapPriceInReach,
    MapOpened,
    EventEntered,
    EventAward,
    Visit,
}

/// <summary>The things that the journal counts.</summary>
internal enum Tallies
{
    Adverts,
    Rewards,
    WheelSpins,
    AngelPurchases,
    TapsInterrupted,
    BonusesCaught,
    CashExpresses,
}
