namespace CommonWorkFlow;

/// <summary>Hides its node a while after each time that it is shown.</summary>
public sealed class AutoHide : Component
{
    public float hideTime = 4;

    protected override void OnEnable() => GameController._instance.mLogicScheduler.Schedule(Hdie, hideTime);

    private void Hdie() => Node.SetActive(false);
}
