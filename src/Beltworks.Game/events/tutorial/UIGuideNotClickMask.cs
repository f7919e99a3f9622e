namespace Beltworks.Game;

/// <summary>An invisible screen that swallows every tap while it is open.</summary>
public sealed class UIGuideNotClickMask : BaseView;

/// <summary>The template of <see cref="UIGuideNotClickMask"/>.</summary>
public static class TapMaskTemplate
{
    [Template("UIGuideNotClickMask")]
    public static Node Build(Theme theme) => Blocker("Mask").With(new UIGuideNotClickMask());
}
