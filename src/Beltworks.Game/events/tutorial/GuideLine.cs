/*
 * Ties each tutorial text to the way the mascot delivers it. UIGui.PlayerGuideAnim looks a text's
 * language key up in All, reports the design event when there is one, sets the mascot's picture
 * from the pose and restarts the named clip; a key that is not in the table changes none of these.
 * GuideTemplate walks the same table to build an entrance clip for each entry, so a new entry gets
 * its clip without a change there.
 */
namespace Beltworks.Game;

/// <summary>The mascot's poses, in the order of its pictures.</summary>
public enum MascotPose
{
    /// <summary>
    /// The values count from 0 and serve as indexes into Controller.m_CharacterIconList, so
    /// Cheering is 3 and shows the fourth picture. Inserting or moving a pose shifts the pictures
    /// of the others.
    /// </summary>
    Waving,
    Pointing,
    ThumbsUp,
    Cheering,
}

/// <summary>What goes with one of the mascot's lines: its entrance clip, its pose, and the design event that it sends, if any.</summary>
public sealed record GuideLine(string Clip, MascotPose Pose, string? DesignEvent = null)
{
    /// <summary>By language key.</summary>
    public static IReadOnlyDictionary<string, GuideLine> All { get; } = new Dictionary<string, GuideLine>
    {
        ["Guide_0"] = new("UiGuidanceMask_guide1", MascotPose.Waving, "Guide_01"),
        ["Guide_1"] = new("UiGuidanceMask_guide2", MascotPose.Pointing),
        ["Guide_2"] = new("UiGuidanceMask_guide7", MascotPose.ThumbsUp, "Guide_07"),
        ["Guide_3"] = new("UiGuidanceMask_guide9", MascotPose.Cheering, "Guide_09"),
        ["Guide_4"] = new("UiGuidanceMask_guide10", MascotPose.ThumbsUp),
        ["Guide_5"] = new("UiGuidanceMask_guide11", MascotPose.Waving),
        ["Guide_6"] = new("UiGuidanceMask_guide12", MascotPose.Pointing, "Guide_12"),
        ["Guide_7"] = new("UiGuidanceMask_guide12_a", MascotPose.ThumbsUp, "Guide_13"),
        ["Guide_8"] = new("UiGuidanceMask_guide13", MascotPose.Cheering, "Guide_15"),
        ["Guide_9"] = new("UiGuidanceMask_guide15", MascotPose.Cheering, "Guide_16"),
        ["Guide_DoubleProfit"] = new("UiGuidanceMask_moduleguide1", MascotPose.Pointing),
        ["Guide_CashExpress"] = new("UiGuidanceMask_moduleguide3", MascotPose.ThumbsUp),
        ["Guide_Skip"] = new("UiGuidanceMask_moduleguide4", MascotPose.Pointing),
        ["Guide_SpeedUp"] = new("UiGuidanceMask_moduleguide5", MascotPose.Cheering),
        ["Guide_Quest_0"] = new("UiGuidanceMask_moduleguide2_quest", MascotPose.Waving),
        ["Guide_Stock_0"] = new("UiGuidanceMask_moduleguide6", MascotPose.Waving),
        ["Guide_Stock_1"] = new("UiGuidanceMask_moduleguide7", MascotPose.ThumbsUp),
        ["Guide_Stock_2"] = new("UiGuidanceMask_moduleguide8", MascotPose.Cheering),
        ["Guide_Spin"] = new("UiGuidanceMask_moduleguide9", MascotPose.Pointing),
        ["Guide_Stock_3"] = new("UiGuidanceMask_moduleguide10", MascotPose.ThumbsUp),
    };
}
