namespace Beltworks.Game;

/// <summary>An invisible screen that swallows every tap while it is open.</summary>
public sealed class UIGuideNotClickMask : BaseView
{
    public const string ScreenName = "UIGuideNotClickMask";
}

/// <summary>The template of <see cref=UIGuideNotClickMask.ScreenName/>.</summary>
public static class TapMaskTemplate
{
    [Template(UIGuideNotClickMask.ScreenName)]
    public static Node Build(Theme theme) => Blocker("Mask").With(new UIGuideNotClickMask());
}
