namespace Beltworks.Game;

/// <summary>A centred row of reward icons, each above its count.</summary>
public sealed class RewardSlots : Component
{
    public static Node Build(int slots, float iconSize, float pitch) =>
        Group("Rewards", Enumerable.Range(0, slots).Select(slot =>
            Group($"Reward{slot}",
                Picture("RewardIcon", null, iconSize, iconSize).At(0, iconSize * 0.18f),
                Label("RewardText", "", TextStyle.White(iconSize * 0.34f), pitch - 8).At(0, -iconSize * 0.5f))))
        .With(GridLayout.Row(pitch), new RewardSlots());

    /// <summary>When there are more rewards than slots, the last ones are shown.</summary>
    public void Show(Reward[] rewards)
    {
        var slots = Node.Children;
        var shown = rewards[Math.Max(0, rewards.Length - slots.Count)..];
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetActive(i < shown.Length);
            if (i < shown.Length)
            {
                shown[i].ShowIcon(slots[i].Find<Image>("RewardIcon"));
                slots[i].Find<Text>("RewardText").Value = $"x {shown[i].Count}";
            }
        }
    }
}
