namespace Beltworks.Game;

/// <summary>The measures that the main screen's parts and the pop-ups agree on, in canvas units.</summary>
public static class Frame
{
    public const float HeaderHeight = 292;
    public const float TabBarHeight = 200;
    public const float SideBarWidth = 160;

    /// <summary>From the top of the canvas down to the production list; the challenge banner lies between it and the header.</summary>
    public const float ListTop = 400;

    public const float BannerHeight = 136;

    /// <summary>The size of a tall screen that leaves the tab bar in reach.</summary>
    public static readonly Vector2 Sheet = new(1020, 1600);
}

/// <summary>The sorting orders of what is lifted above the screens.</summary>
public static class Layers
{
    public const int Effects = 10;
    public const int Tips = 20;
    public const int Notices = 30;
}
