namespace Beltworks.Game;

// PENDING(events)
public sealed partial class GameController
{
    public long eastRemainEventTime;

    public Callback? eventAwardCallback;

    public bool IsInEventScene() => GameDataUtils.IsEventMap;

    public int GainEventDataSceneIndex(int map) => 0;

    public void CompareEventSceneTimeSpan() { }

    public void EventOperationOfCheat() { }

    public void UpdateEventConponProfits() { }

    public void LoopEventCondition() { }

    public void ClearEventData() { }

    public void OpenMapSelectPanel() { }

    public void OpenEventRankPanel() { }

    public void OpenBrickUpProductionPanel(int line, Callback confirmed) { }
}
