/*
 * Builds the inactive node tree that RewardPopup switches on and fills. RewardPopup and
 * UIChallengePanel look the nodes up by these names, so a rename here must be matched there. Icon,
 * texts and chest start empty and are set while rewards are shown, and the clip is restarted for
 * each reward.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="RewardPopup"/>.</summary>
public static class RewardPopupTemplate
{
    private const float Bleed = -120;
    /// <summary>
    /// Shared by rays, confetti, icon plate and twinkle, so that they keep one centre when the icon
    /// moves.
    /// </summary>
    private const float IconY = 170;
    /// <summary>
    /// Both the clip's length and the end of its longest tracks; the plate finishes earlier, at
    /// 0.35.
    /// </summary>
    private const float PopTime = 0.45f;

    public static Node Build() =>
        Layer("GetRewardMask",
            Wash("Shade", Palette.Ink.WithAlpha(0.95f)),
            Rays("GetRewardIcon_glow", 1000).At(0, IconY),
            Particles("Confetti", Bursts.Confetti with { Reach = 640 }).At(0, IconY),
            Plate("GetRewardIconBackGroup", Slab.Outlined(Palette.Cream, Slab.Round), 290, 290,
                Picture("GetRewardIcon", null, 200, 200).Playing(Clips.Bob(height: 6))).Scaled(1.35f).At(0, IconY),
            Particles("Twinkle", Bursts.Twinkle(520, 520)).At(0, IconY),
            Label("RewardName", "", TextStyle.White(76), 900).At(0, 520),
            Label("GetRewardText", "", TextStyle.Amount.Sized(104), 900).At(0, -140),
            Picture("Chest", null, 400, 333).At(0, -420),
            Label("Hint", "Tap to continue", TextStyle.White(40).Colored(Palette.Mist), 600).At(0, -690).Playing(Clips.Glow()))
        .Fill(Bleed)
        .Animated(new Clip("GetRewardMask_Anim", PopTime)
            .Squash("GetRewardIcon_glow", (0, 0.2f), (PopTime, 1, Ease.OutCubic))
            .Squash("GetRewardIconBackGroup", (0, 0.2f), (0.35f, 1, Ease.OutBack))
            .Squash("GetRewardText", (0.1f, 0.4f), (PopTime, 1, Ease.OutBack))
            .Alpha("GetRewardText", (0.1f, 0), (0.2f, 1)))
        .With(new Button { PressedScale = 1 }, new RewardPopup())
        .Inactive();
}
