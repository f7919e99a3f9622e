namespace Beltworks.Game;

/// <summary>The quest list: the next milestone of every line, and how many of the map's are reached.</summary>
public sealed class UIQuestPanel : PopupScreen
{
    public const string ScreenName = "UI_QuestPanel";

    public void UpdateTextDisPlay()
    {
        Node.Find<TallyBar>(QuestTemplate.Tally).Show(GameDataUtils.m_IsCompleteQuest, GameController.m_QuestCount);
        Node.Find<UIQuestController>(QuestTemplate.List).UpdateCellData();
    }

    protected override void OnCreate() => Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
}
