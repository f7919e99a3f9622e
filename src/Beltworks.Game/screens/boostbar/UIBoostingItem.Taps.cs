/*
 * Routes a tap on a side bar button to its action and points the guide at the quest and challenge
 * icons. InitStart registers OnTapped on the button and subscribes the two guide methods to their
 * events. Two ids change meaning on an event map: Challenges opens the rank panel and CouponUp
 * jumps to scene 0.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What each button does, and the guides that lead to it.
public sealed partial class UIBoostingItem
{
    private const float ChallengesOpenTime = 0.4f;

    /// <summary>
    /// The flag comes by reference, so one helper can clear whichever field the caller passes, and
    /// later taps skip the guide. It is cleared before the event goes out because the navigation
    /// reads the speed-up and wheel flags again to set their glows.
    /// </summary>
    private static void ExplainFirstUse(ref bool isFirstUse, string guide)
    {
        if (isFirstUse)
        {
            isFirstUse = false;
            Controller.OpenGuide_New(dialogue: true, guide, null, null);
            Raise(EventKeys.ShowBoostItemAnimation);
        }
    }

    private void OnTapped()
    {
        switch (id)
        {
            case BoostId.Challenges when Controller.IsInEventScene():
                Controller.OpenEventRankPanel();
                break;
            case BoostId.Challenges:
                Controller.OpenChallengPanel();
                break;
            case BoostId.Quests:
                Controller.OpenQuestPanel(OpenPanelType.Open_NotDisable);
                break;
            // A count of zero or less opens the panel with isShop true and a reward of 0.
            case BoostId.CashExpress when m_CashExpressCount <= 0:
                Controller.OpenCashExpress(true, 0);
                break;
            case BoostId.CashExpress:
                Controller.OpenCashExpress(false, Controller.GetFutureProfits(SkipType.ThreeHours));
                UpdateCashExpressCount();
                break;
            case BoostId.SpeedUp:
                Controller.OpenSpeedUpBuffPanel();
                ExplainFirstUse(ref NotOpenedSpeedUp, "Guide_SpeedUp");
                break;
            case BoostId.Wheel:
                Controller.OpenTurnTablePanel();
                ExplainFirstUse(ref NotOpenedTurnTable, "Guide_Spin");
                break;
            case BoostId.Skip:
                Raise(EventKeys.ContentDoToSkip);
                Controller.RestoreSkipRedPointInfo(false);
                ExplainFirstUse(ref NotClickedSkip, "Guide_Skip");
                break;
            case BoostId.CouponUp when Controller.IsInEventScene():
                Controller.JumpingScene(0);
                break;
            case BoostId.CouponUp:
                SwitchCouponMode();
                break;
        }
    }

    private void SwitchCouponMode()
    {
        // Flipped first, since the branch below and UpdateCouponButton both read the new value.
        // ContentDoToCouponUp is raised only when the mode turns on.
        Controller.P_IsCouponUp = !Controller.P_IsCouponUp;
        if (Controller.P_IsCouponUp)
        {
            Raise(EventKeys.ContentDoToCouponUp);
        }

        Raise(EventKeys.UpdateProductionCellData);
        UpdateCouponButton();
    }

    private void GuideToQuests() => Controller.OpenGuide_New(dialogue: false, "Guide_Quest_0", IconImage, Controller.CloseGuide);

    private void GuideToChallenges() => Controller.OpenGuide_New(dialogue: false, "Guide_9", IconImage, () =>
    {
        Controller.CloseGuide();
        Controller.OpenChallengPanel();

        // A stray tap must not close the screen before the next step is on it.
        Controller.BlockTaps(ChallengesOpenTime, () => Raise(EventKeys.GuideGetChallengesReward));
    });
}
