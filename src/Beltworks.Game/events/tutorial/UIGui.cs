namespace Beltworks.Game;

/// <summary>The guide screen: the mascot with its speech bubble, over a spotlight on the one control that may be tapped.</summary>
public sealed class UIGui : BaseView
{
    public const string ScreenName = "UIGuidanceMask";

    private const float MaskAlpha = 128 / 255f;
    private const float DialogueY = -470;

    /// <summary>From the rim of the spotlight to the middle of the mascot and its bubble.</summary>
    private const float Clearance = 270;

    /// <summary>Where the hand points, in spotlight radii from the middle: clear of the target's caption.</summary>
    private static readonly Vector2 HandOffset = new(0.3f, -0.25f);

    private static readonly Vector2 LowestHand = Canvas.View.Min + new Vector2(0, 130);

    private Node _bodyMask = null!;
    private Node _mascot = null!;
    private Node _hand = null!;

    public CircleGuidanceController m_GuideMask { get; private set; } = null!;

    /// <summary>The mascot's speech bubble.</summary>
    public Node Bubble => _mascot.Find("TipsContentBackGroup");

    public void InDialogueGuide(string text, Callback? nextStep)
    {
        HidGuideMask();
        m_GuideMask.ArmDialogue(nextStep);
        Show(text, isDialogue: true);
    }

    public void InGuide(string text, Image? target, Callback? nextStep)
    {
        DisPlayGuideMask();
        m_GuideMask.ArmPointer(target, nextStep);
        Show(text, isDialogue: false);
    }

    public void UpdateGuideText(string key) => Bubble.Find<Text>("TipsContentText").Value = Localize(key);

    public void PlayerGuideAnim(string key)
    {
        if (GuideLine.All.GetValueOrDefault(key) is not { } line)
        {
            return;
        }

        if (line.DesignEvent is not null)
        {
            Report(line.DesignEvent);
        }

        _mascot.Find<Image>("Mascot").Sprite = Controller.m_CharacterIconList[(int)line.Pose];
        PlayGuideAnimClip(line.Clip);
    }

    public void PlayGuideAnimClip(string clip) => Node.Get<ClipPlayer>().Restart(clip);

    public void HidGuideMask() => Node.Get<Image>().Color = Color.Clear;

    public void DisPlayGuideMask() => Node.Get<Image>().Color = Color.Black.WithAlpha(MaskAlpha);

    protected override void OnCreate()
    {
        m_GuideMask = Node.Get<CircleGuidanceController>();
        (_bodyMask, _mascot, _hand) = (Node.Find("BodyMask"), Node.Find("CharacterIcon"), Node.Find("Hand"));
        _bodyMask.SetActive(GameDataUtils.IsinGuidance);
    }

    protected override void OnStart()
    {
        if (GameDataUtils.IsinGuidance && m_GuideMask.IsTouch)
        {
            InDialogueGuide("Guide_0", () => InDialogueGuide("Guide_1", () => Raise(EventKeys.GuideClickProductionMask_NEW)));
        }
    }

    /// <summary>The target may still be sliding into place, so the hand and the mascot keep following it.</summary>
    protected override void OnLateUpdate()
    {
        var (center, reach) = (m_GuideMask.Center, m_GuideMask.Radius + Clearance);
        _hand.SetActive(m_GuideMask.HasTarget);
        _hand.AnchoredPosition = Vector2.Max(center + (m_GuideMask.Radius * HandOffset), LowestHand);
        _mascot.AnchoredPosition = new(0, !m_GuideMask.HasTarget ? DialogueY : center.Y > 0 ? center.Y - reach : center.Y + reach);
    }

    private void Show(string text, bool isDialogue)
    {
        var speaks = isDialogue || text.Length > 1;
        _bodyMask.SetActive(isDialogue);
        _mascot.SetActive(speaks);
        Bubble.Find("Continue").SetActive(isDialogue);
        if (speaks)
        {
            UpdateGuideText(text);
            PlayerGuideAnim(text);
        }
    }
}
