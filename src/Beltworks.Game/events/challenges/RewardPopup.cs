namespace Beltworks.Game;

/// <summary>Pays the rewards of a claim and presents them one per tap, the last one first.</summary>
public sealed class RewardPopup : Component
{
    private Reward[] _rewards = [];
    private int _left;

    /// <summary>The last reward has been tapped away, and there were medals among them.</summary>
    public event Action? MedalsCollected;

    /// <summary>The pop-up of the screen that a part belongs to.</summary>
    public static RewardPopup Of(Component part) => part.Node.TryGetInParents<UIChallengePanel>()!.Popup;

    /// <param name="chest">The icon of the open chest that the rewards rise from, if any.</param>
    public void Give(Reward[] rewards, string? chest = null)
    {
        foreach (var reward in rewards)
        {
            Rewards.Grant(reward.Kind, reward.Count);
        }

        (_rewards, _left) = (rewards, rewards.Length);
        if (_left > 0)
        {
            OpenGetRewardMask(chest);
            PlayGetRewardAnim();
        }
    }

    public void CloseGetRewardMask() => Node.SetActive(false);

    protected override void OnCreate() => Node.OnTap("", RewardMaskOnClick, Sounds.None);

    private void OpenGetRewardMask(string? chest)
    {
        Node.SetActive(true);
        Node.Find("Chest").SetActive(chest is not null);
        Node.Find<Image>("Chest").Sprite = chest is null ? null : IconSprite(chest);
    }

    private void PlayGetRewardAnim()
    {
        var reward = _rewards[_left - 1];
        PlaySound(Sounds.GetItem);
        reward.ShowIcon(Node.Find<Image>("GetRewardIconBackGroup/GetRewardIcon"));
        Node.Find<Text>("RewardName").Value = reward.Name;
        Node.Find<Text>("GetRewardText").Value = $"Get x {reward.Count}";
        Node.Find<ParticleEmitter>("Confetti").Play();
        Node.Get<ClipPlayer>().Restart();
    }

    private void RewardMaskOnClick()
    {
        if (--_left > 0)
        {
            PlayGetRewardAnim();
            return;
        }

        CloseGetRewardMask();
        if (_rewards.Any(reward => reward.Kind == RewardKind.Medals))
        {
            MedalsCollected?.Invoke();
        }
    }
}
