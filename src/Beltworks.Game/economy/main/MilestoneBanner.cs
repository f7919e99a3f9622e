namespace Beltworks.Game;

/// <summary>Slides out from under the header to announce a milestone's reward. Of those that arrive meanwhile, the latest follows.</summary>
public sealed class MilestoneBanner : Component
{
    private const float ShowTime = 2;

    private News? _shown;
    private News? _waiting;

    private ZoTweenRectTranPosition Slide => Node.Get<ZoTweenRectTranPosition>();

    protected override void OnCreate()
    {
        Node.OnTap("BackGroup", OnQuestTipButtonClick);
        EventBus.AddKeyEventListener(EventKeys.OutQuestCompleteTips, OutQuestCompleteTips);
    }

    private void OutQuestCompleteTips(CEventObj payload)
    {
        // The sender may reuse its payload, so what has to wait is copied out of it.
        var reward = payload.QuestRewardType == LineQuestData.SpeedReward ? "Speed" : "Profit";
        _waiting = new(Controller.m_ProductionIcon[payload.ProductionID + 1], $"{reward} <color=#0CFF00>x{payload.QuestRewardPorftis}</color>", payload.QuestTipID + 1);
        if (_shown is null)
        {
            ShowNext();
        }
    }

    private void OnQuestTipButtonClick()
    {
        if (_shown is not null)
        {
            Controller.OpenQuestViewPanel(_shown.QuestPage);
        }
    }

    private void ShowNext()
    {
        (_shown, _waiting, Slide.OnComplete) = (_waiting, null, null);
        if (_shown is null)
        {
            return;
        }

        Node.Find<Image>("BackGroup/IconBackGroup/Icon").Sprite = _shown.Icon;
        Node.Find<Text>("BackGroup/RewardText_Pro").Value = _shown.Text;
        Slide.PlayForward();
        PlaySound(Sounds.Milestone);
        Scheduler.After(ShowTime, () =>
        {
            Slide.OnComplete = ShowNext;
            Slide.PlayReverse();
        });
    }

    private sealed record News(Sprite? Icon, string Text, int QuestPage);
}
