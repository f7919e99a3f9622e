/*
 * Turns a reward's list of counts into a grid of cells. The position in the list is the kind: it
 * selects the icon when cells are created and the count when they are filled, so
 * Controller.EventRewardIcon and the rewards list must keep the same order.
 */
namespace Beltworks.Game;

/// <summary>One cell per kind of event reward; only the kinds that are paid are shown.</summary>
public sealed class EventRewardCells : Component
{
    public static Node Build(string name) => Group(name).With(new GridLayout { Cell = new(244, 228), Columns = 3 }, new EventRewardCells());

    public void Show(EventRewardData reward)
    {
        // Cells are created on the first call and reused by later ones.
        if (Node.Children.Count == 0)
        {
            var template = Templates.Item(LeaderboardRowTemplates.RewardCell);
            Array.ForEach(Controller.EventRewardIcon, icon => Node.Instantiate(template).Get<UILeaderboardPanelViewRewardsWindosItem>().ChangeRewardIcon(icon));
        }

        foreach (var (kind, cell) in Node.All<UILeaderboardPanelViewRewardsWindosItem>().Index())
        {
            // A list shorter than the icons yields 0 for the missing kinds, which hides their
            // cells: with three icons, [0, 5] shows just the second, as x5.
            var count = reward.rewards.ElementAtOrDefault(kind);
            cell.ChangeRewardCount(count);
            if (count > 0)
            {
                cell.OpenItem();
            }
            else
            {
                cell.CloseItem();
            }
        }
    }
}

/// <summary>One kind of reward with its count.</summary>
public sealed class UILeaderboardPanelViewRewardsWindosItem : Component
{
    public void ChangeRewardIcon(Sprite? icon) => Node.Find<Image>("RewardIcon").Sprite = icon;

    public void ChangeRewardCount(int count) => Node.Find<Text>("RewardCount").Value = $"x{count}";

    public void OpenItem() => Node.SetActive(true);

    public void CloseItem() => Node.SetActive(false);
}
