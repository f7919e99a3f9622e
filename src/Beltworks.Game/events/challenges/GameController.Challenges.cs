namespace Beltworks.Game;

// PENDING(challenges)
public sealed partial class GameController
{
    public int m_CurrentClickBonusCount;

    public void CheckChallenges() { }

    public void CheckDallyChallenge() { }

    public void CheckChallengesRedPoint() { }

    public void LoopUpdateTimeChestCD() { }

    public void OpenChallengPanel() { }
}
