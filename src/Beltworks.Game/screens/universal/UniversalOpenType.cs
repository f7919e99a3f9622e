namespace Beltworks.Game;

/// <summary>The faces of <see cref="UIUniversalPanel"/>; the two cash faces are empty.</summary>
public enum UniversalOpenType
{
    Offline,
    Setting,
    DoubleCash,
    SpeedCash,
    ReSetToClaim,
}

/// <summary>The sizes of <see cref="UIUniversalPanel"/>.</summary>
public enum UniversalSize
{
    Small,
    Medium,
    Big,
}
