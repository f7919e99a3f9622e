namespace Beltworks.Game;

/// <summary>One milestone in the quest view: its level, its reward and whether it is reached.</summary>
public sealed class UIViewItem : Component
{
    public void UpdateViewItem(LineQuestData milestone, int viewId)
    {
        Node.Find<Image>("BackGroup/IconBackGroup/Icon").Sprite = Controller.m_ProductionIcon[viewId];
        Node.Find<Image>("BackGroup/TextIcon").Sprite = MilestoneLooks.RewardIcon(milestone);
        Node.Find<Text>("BackGroup/RewardText_Pro").Value = MilestoneLooks.RewardText(milestone, "Profit");
        Node.Find<Text>("BackGroup/UnLockLevelBackGroup/Text").Value = $"{milestone.m_UnLockLevel}";
        UnLockViewItem(milestone.m_IsUnLock);
    }

    public void UnLockViewItem(bool isUnLock)
    {
        Node.Find<Image>("BackGroup/LockIcon").Sprite = isUnLock ? Controller.m_UnLockSprite : Controller.m_LockSprite;
        Node.Find<Image>("BackGroup/UnLockLevelBackGroup").Sprite = isUnLock ? Slab.Green : Slab.Grey;
        Node.Find("BackGroup/Mask").SetActive(!isUnLock);
    }

    /// <summary>The cell stays active, so that its neighbours keep their places.</summary>
    public void HidItem() => (Node.Alpha, Node.TakesInput) = (0, false);

    public void DisPlayItem() => (Node.Alpha, Node.TakesInput) = (1, true);
}
