namespace Beltworks.Game;

public sealed partial class GameController
{
    /// <summary>The milestones of a map.</summary>
    public const int m_QuestCount = 568;

    public UIQuestPanel? TempQuestPanel { get; private set; }

    public UIQuestViewPanel? TempQuestViewPanel { get; private set; }

    public void OpenQuestPanel(OpenPanelType openType)
    {
        TempQuestPanel = Open<UIQuestPanel>(UIQuestPanel.ScreenName, openType);
        TempQuestPanel.UpdateTextDisPlay();
    }

    /// <param name="index">0 for the milestones of all lines together, else the line's id plus 1.</param>
    public void OpenQuestViewPanel(int index)
    {
        TempQuestViewPanel = Open<UIQuestViewPanel>(UIQuestViewPanel.ScreenName, OpenPanelType.Open_Mul);
        TempQuestViewPanel.m_QuestViewControlle.OpenQuestView(index);
        TempQuestViewPanel.UpdateTextDisPlay(index);
    }
}
