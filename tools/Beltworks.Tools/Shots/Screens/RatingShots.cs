/*
 * Walks through the rating prompt, each pose continuing from the one before: Form runs ThreeStars,
 * which runs Stars. The panel must be open before a star is tapped, and the input field is tapped
 * before the keyboard types.
 */
namespace Beltworks.Tools;

/// <summary>The rating prompt.</summary>
internal static class RatingShots
{
    [Shot("rating")]
    public static void Stars(HeadlessGame game)
    {
        game.Controller.OpenGuidedScorePanel();
        game.Settle();
    }

    [Shot("rating-three-stars")]
    public static void ThreeStars(HeadlessGame game)
    {
        Stars(game);
        game.Tap("UIGuidedScore/Panel_Scores/StarsList/stars (2)/starB");
    }

    [Shot("rating-form")]
    public static void Form(HeadlessGame game)
    {
        ThreeStars(game);
        game.Tap("UIGuidedScore/Panel_Scores/Star4lest/Button_Suggest");
        game.Tap("UIGuidedScore/Panel_Send/InputField");
        game.Stage.Keyboard.Type("More mugs, please. One can never have enough mugs.");
        game.Step();
    }
}
