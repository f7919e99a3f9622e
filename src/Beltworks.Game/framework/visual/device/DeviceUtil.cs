/*
 * Classifies the display from its current size at each call, keeping no state. ScreenType splits
 * by shape and then by height, and the two UI checks build on it.
 */
namespace Beltworks.Game;

/// <summary>The classes of display.</summary>
public enum ResolutionType
{
    Screen_Notscale,
    Screen_Large,
    Screen_Small,
    Screen_Large_Ipad,
    Screen_Small_Ipad,
    Screen_Large_IphoneX,
}

/// <summary>Classifies the display by its shape and height.</summary>
public static class DeviceUtil
{
    private const float TallRatio = 1.34f;
    private const int LargePhoneHeight = 1335;
    private const int LargeTabletHeight = 1025;

    public static ResolutionType ScreenType()
    {
        var (width, height) = Stage.Current.DisplaySize;
        // The cast avoids integer division: 2048 / 1536 gives 1.333 and counts as a tablet, while
        // 1334 / 750 gives 1.779 and goes on to the phone heights.
        if ((float)height / width < TallRatio)
        {
            return height >= LargeTabletHeight ? ResolutionType.Screen_Large_Ipad : ResolutionType.Screen_Small_Ipad;
        }

        return height >= LargePhoneHeight ? ResolutionType.Screen_Large : ResolutionType.Screen_Small;
    }

    public static bool UIResolutionType1136X640() => IsMultipleOf(1136, 640) || (!IsMultipleOf(1024, 768) && !UIResolutionType768());

    public static bool UIResolutionType768() => ScreenType() is ResolutionType.Screen_Large_Ipad or ResolutionType.Screen_Small_Ipad;

    /// <summary>
    /// The two multiples need not agree: 2272 by 640 passes for 1136 by 640.
    /// </summary>
    private static bool IsMultipleOf(int width, int height) =>
        Stage.Current.DisplaySize.Width % width == 0 && Stage.Current.DisplaySize.Height % height == 0;
}
