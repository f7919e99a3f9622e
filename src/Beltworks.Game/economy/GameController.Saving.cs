namespace Beltworks.Game;

public sealed partial class GameController
{
    private const float AutosaveInterval = 30;
    private const float AutosaveRetry = 1;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            CloseTheBooks();
            _isAway = true;
            Raise(EventKeys.UpdateLeaderboardRankData);
            Sdk._dBManager.SaveData();
        }
    }

    /// <summary>The data component saves by itself right after this.</summary>
    protected override void OnQuit() => CloseTheBooks();

    /// <summary>Pays what is still owed for the last absence and for a spin under way, and marks now as the start of the next absence.</summary>
    private void CloseTheBooks()
    {
        CollectUnclaimedOfflineEarnings();
        SaveGatherTime();
        PayTheSpinUnderWay();
    }

    private void ScheduleAutosave(float seconds) => mLogicScheduler.Schedule(Autosave, seconds, nameof(Autosave));

    /// <summary>It waits while offline earnings are on offer: the save on disk still owes them, and a new one would not.</summary>
    private void Autosave()
    {
        var mustWait = HasUnclaimedOfflineEarnings || GameDataUtils.IsinGuidance;
        ScheduleAutosave(mustWait ? AutosaveRetry : AutosaveInterval);
        if (!mustWait)
        {
            SaveGatherTime();
            Sdk._dBManager.SaveData();
        }
    }
}
