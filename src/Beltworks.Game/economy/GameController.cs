namespace Beltworks.Game;

/// <summary>The game scene's controller: it drives the frame loop and holds what the screens share.</summary>
public sealed partial class GameController : Component
{
    public static GameController _instance = null!;

    public readonly LogicScheduler mLogicScheduler = new();

    public BigInteger m_AfterClaimAngel;

    public int logicLoopIndex { get; private set; }

    public bool IsInEventScene() => GameDataUtils.CapitalScene > 2;

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        OnLocalLoop();
        logicLoopIndex++;
    }

    private void OnLocalLoop() => mLogicScheduler.OnLoginLoop(logicLoopIndex);
}
