/*
 * Writes the heading and tally of the quest view. GameController.OpenQuestViewPanel fills the list
 * through m_QuestViewControlle and then calls UpdateTextDisPlay with the same index, so that both
 * show the same line.
 */
namespace Beltworks.Game;

/// <summary>The quest view: every milestone of one line, or of all lines together.</summary>
public sealed class UIQuestViewPanel : PopupScreen
{
    public const string ScreenName = "UI_QuestViewPanel";

    public UIQuestViewController m_QuestViewControlle => Node.Find<UIQuestViewController>(QuestTemplate.List);

    public void UpdateTextDisPlay(int productionId)
    {
        // Flattens the pages so that the tally counts milestones: pages of 4 and 3 with five
        // unlocked give 5 of 7.
        var milestones = GameDataUtils.m_QuestViewData[productionId].m_QuestData.SelectMany(page => page.m_LineQuestData).ToList();
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = Localize($"Product_{productionId}");
        Node.Find<Image>("BackGroup/Title/Picture/Icon").Sprite = Controller.m_ProductionIcon[productionId];
        Node.Find<TallyBar>(QuestTemplate.Tally).Show(milestones.Count(milestone => milestone.m_IsUnLock), milestones.Count);
    }

    protected override void OnCreate() => Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
}
