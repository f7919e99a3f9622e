/*
 * Runs the rating prompt from the stars to the store page or the feedback form. OnShow clears the
 * stars and hides the form; releasing a star leads through showStars to ShowRating, which offers
 * the pair of buttons for that rating. With five stars moreGoogle opens the store address and
 * closes, while with fewer lessSuggest swaps the stars for the form, which OnSend closes. Flags in
 * GameDataUtils hold whether the prompt is up and whether it was answered.
 */
namespace Beltworks.Game;

/// <summary>Asks for one to five stars: five lead to the store page, fewer to a feedback form. Either way it never asks again.</summary>
public sealed class UIGuidedScore : PopupScreen
{
    public const string ScreenName = "UIGuidedScore";
    public const int StarCount = 5;

    /// <summary>
    /// Seconds for which isShowGuidedScore outlasts the start of closing.
    /// </summary>
    private const float LingerTime = 0.5f;

    private static readonly Vector2 FingerOnStars = new(265.7f, -84.8f);
    private static readonly Vector2 FingerOnButton = new(174, -268.5f);

    private Node _scores = null!;
    private Node _form = null!;
    private Node _finger = null!;

    /// <summary>The prestige claims at which the prompt came up.</summary>
    private static string Moment => $"{GameDataUtils.guideScoreData.ElementAtOrDefault(GameDataUtils.guideScoreIndex).ClaimsIndex}";

    public static string StarName(int index) => $"stars ({index})";

    public void OnShow()
    {
        Report("Evaluate_Appear");
        // The flags rise together but fall apart: isInGuidePanel in OnAnimationEnd,
        // isShowGuidedScore a moment after OnClosing. OnDestroy drops both at once.
        GameDataUtils.isInGuidePanel = GameDataUtils.isShowGuidedScore = true;
        ShowRating(0);
        ShowForm(false);
    }

    /// <summary>
    /// Star indexes start at 0 and ratings at 1, so the third star, index 2, gives a rating of 3.
    /// </summary>
    public void showStars(int index) => ShowRating(index + 1);

    public void moreGoogle()
    {
        Report("Evaluate_GP", Moment);
        Host.OpenAddress(GameDataUtils._EvaluateUrl);
        GameDataUtils.isGuideScoreEvaluate = true;
        RestSetOnly();
    }

    public void lessSuggest()
    {
        Report("Evaluate_Suggest", Moment);
        // Set when the form opens, so closing it without pressing Done still counts as answered.
        GameDataUtils.isGuideScoreEvaluate = true;
        ShowForm(true);
    }

    public void OnSend()
    {
        Report("Evaluate_Send", Moment);
        GameDataUtils.isGuideScoreEvaluate = true;
        RestSetOnly();
    }

    public void closePlane() => RestSetOnly();

    public void closeNextPlane() => RestSetOnly();

    public void RestSetOnly() => Close();

    public override void OnAnimationEnd()
    {
        Report("Evaluate_Close", Moment);
        GameDataUtils.isInGuidePanel = false;
        base.OnAnimationEnd();
    }

    /// <summary>
    /// IsOpen is read when the delay ends, not now, so a prompt opened again within that half
    /// second keeps its flag.
    /// </summary>
    protected override void OnClosing() => Scheduler.After(LingerTime, () => GameDataUtils.isShowGuidedScore = IsOpen);

    /// <summary>A map change takes the prompt away without closing it, and drops the task above; time away must be paid again.</summary>
    protected override void OnDestroy() => GameDataUtils.isInGuidePanel = GameDataUtils.isShowGuidedScore = false;

    protected override void OnCreate()
    {
        (_scores, _form, _finger) = (Node.Find("Panel_Scores"), Node.Find("Panel_Send"), Node.Find("shouzhi"));
        Node.OnTap("BG/Banner/CloseButton", closePlane, Sounds.Close);
        _scores.OnTap("Star4More/Button_Suggest", moreGoogle);
        _scores.OnTap("Star4More/Button_nexttime", closeNextPlane);
        _scores.OnTap("Star4lest/Button_Suggest", lessSuggest);
        _scores.OnTap("Star4lest/Button_nexttime", closeNextPlane);
        _form.OnTap("Button_Send", OnSend);
        foreach (var index in Enumerable.Range(0, StarCount))
        {
            // foreach makes a new index for each pass, so each handler keeps its own star. The
            // counter of a for loop would be shared, and each star would then pass 5.
            Controller.AddEventTrigger(Star(index).Find("starB"), PointerEventKind.Release, _ => showStars(index));
        }
    }

    private Node Star(int index) => _scores.Find($"StarsList/{StarName(index)}");

    private void ShowRating(int stars)
    {
        // A rating of 3 fills stars 0 to 2, hides the text and shows Star4lest.
        for (var i = 0; i < StarCount; i++)
        {
            Star(i).Find("starF").SetActive(i < stars);
        }

        // One to four stars can still be changed; five locks the row.
        _scores.Find("StarsList").Interactable = stars < StarCount;
        _scores.Find("Text").SetActive(stars == 0);
        _scores.Find("Star4lest").SetActive(stars is > 0 and < StarCount);
        _scores.Find("Star4More").SetActive(stars == StarCount);
        _finger.AnchoredPosition = stars == 0 ? FingerOnStars : FingerOnButton;
    }

    private void ShowForm(bool shown)
    {
        // The form replaces the stars, and the hand goes with them, since it points only at stars
        // or their buttons.
        _form.SetActive(shown);
        _scores.SetActive(!shown);
        _finger.SetActive(!shown);
    }
}
