/*
 * Turns a line's quest data into a row: UpdateContent looks up the current level, finds the first
 * milestone above it and passes the texts and icon to ShowGoal. The id it stores is what the View
 * button opens.
 */
namespace Beltworks.Game;

/// <summary>A row of the quest list: one line, or all lines together, with its next milestone.</summary>
public sealed class UIQuestItem : BaseCell<QuestData>
{
    private int _id;

    public override void UpdateContent(QuestData item)
    {
        _id = item.m_ID;
        // Id 0 takes the level from GetProductionMinLevel. Other ids are one ahead of the array,
        // so id 3 reads m_ProductionData[2].
        var level = _id == 0 ? GameDataUtils.GetProductionMinLevel() : GameDataUtils.m_ProductionData[_id - 1].m_ProductionLevel;
        Node.Find<Text>("BackGroup/ItemNameText").Value = Localize($"Product_{_id}");
        Node.Find<Image>("BackGroup/IconBackGroup/Icon").Sprite = Controller.m_ProductionIcon[_id];
        // This is the next milestone only while the list runs by rising level. With 10, 25 and 50
        // at level 25 it finds 50, as an equal level counts as reached. An empty list gives -1,
        // like a finished one.
        var index = item.m_LineQuestData.FindIndex(milestone => milestone.m_UnLockLevel > level);
        if (index < 0)
        {
            ShowGoal(Localize("Unlock_all_0"), Localize("Unlock_all_1"), Controller.m_ProductionIcon[_id]);
            return;
        }

        var next = item.m_LineQuestData[index];
        ShowGoal($"{level} → {next.m_UnLockLevel}", MilestoneLooks.RewardText(next, "Profits"), MilestoneLooks.RewardIcon(next));
    }

    protected override void OnCreate() => Node.OnTap("BackGroup/CheckViewButton", () => Controller.OpenQuestViewPanel(_id));

    private void ShowGoal(string goal, string reward, Sprite? rewardIcon)
    {
        Node.Find<Text>("BackGroup/ItemQuestText").Value = goal;
        Node.Find<Text>("BackGroup/Reward/ItemQuestRewardText").Value = reward;
        Node.Find<Image>("BackGroup/Reward/RewardIcon").Sprite = rewardIcon;
    }
}
