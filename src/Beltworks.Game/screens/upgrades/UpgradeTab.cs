namespace Beltworks.Game;

/// <summary>The tabs of the upgrades screen, from left to right.</summary>
public enum UpgradeTab
{
    Managers,
    Money,
    Angels,
    None,
}
