/*
 * Sets up the game scene and drives its timers. OnCreate prepares the shared managers, sprites and
 * event listeners, and OnStart then opens the main screen and starts the repeating work, which
 * relies on them. From then on OnUpdate hands the frame number to the scheduler, on which the
 * loops, delays and autosaves run. When the game regains focus, the checks for time away are made
 * again.
 */
namespace Beltworks.Game;

/// <summary>The game scene's controller: it drives the frame loop and holds what the screens share. Each feature adds its part in its own folder.</summary>
public sealed partial class GameController : Component
{
    /// <summary>
    /// Set first in OnCreate and replaced by the controller of the next game scene.
    /// </summary>
    public static GameController _instance = null!;

    public readonly LogicScheduler mLogicScheduler = new();

    public MapRoot m_MapRoot { get; init; } = null!;

    public PanelManager m_Pm { get; private set; } = null!;

    public WebRequestMonitor _webRequestMonitor { get; private set; } = null!;

    public CommonFlowEventMonitor _eventMonitor { get; private set; } = null!;

    /// <summary>The frame counter that all timers count by.</summary>
    public int logicLoopIndex { get; private set; }

    /// <summary>
    /// Must run before OnCreate opens the tap mask, because screens open through m_Pm.
    /// </summary>
    public void InitGameCtrl()
    {
        m_Pm = PanelManager.instance;
        InitUIPerPool();
        _eventMonitor = new CommonFlowEventMonitor();
        m_MapRoot.initMapRoot();
        CreateCollectEffects();
        LoadProductionIcon();
    }

    /// <summary>
    /// Of several views with the same node name the first is kept; without DistinctBy, ToDictionary
    /// would throw on the second.
    /// </summary>
    public void InitUIPerPool() => WindowSwitch.instance.UIPerfabPool =
        Node.Find("UICanvasPerLoadPool").All<BaseView>().DistinctBy(view => view.Node.Name).ToDictionary(view => view.Node.Name);

    public void OnLocalLoop() => mLogicScheduler.OnLoginLoop(logicLoopIndex);

    protected override void OnCreate()
    {
        _instance = this;
        _webRequestMonitor = Node.Get<WebRequestMonitor>();
        Stage.TargetFrameRate = TimeHelper.GameIndex;
        InitLineTexts();
        InitGameCtrl();
        // JumpingScene removes all listeners, so each new scene has to add its own here.
        EventBus.AddKeyEventListener(EventKeys.CheckQuest, NewCheckQuest);
        EventBus.AddKeyEventListener(EventKeys.RemoveUpgradesData, RemoveUpgradesData);
        EventBus.AddKeyEventListener(EventKeys.RemoveAngelUpgradesData, RemoveAngelUpgradesData);
        StartMusic();
        InitCouponPrices();

        // Opening the mask once creates it, so that it is ready when a tap has to be held off.
        OpenGuideNotClickMask();
        m_Pm.CloseCurrentPanel();
        // SettleFirstVisit set this flag on the map before. It is cleared here so that the event
        // data is not wiped on the next entry.
        if (IsInEventScene() && GameDataUtils.isFirstEnterEvent)
        {
            GameDataUtils.isFirstEnterEvent = false;
            ClearEventData();
        }
    }

    protected override void OnStart()
    {
        // Comes first because it sets TempMainFactory, which CloseProductionScroll and the first
        // tick use.
        OpenUIMainFactory();
        if (GameDataUtils.IsinGuidance)
        {
            CloseProductionScroll();
        }

        CheckGatherShow();
        LoopNewword();
        CompareEventSceneTimeSpan();
        if (SDKSupervisorDemo.isTest())
        {
            EventOperationOfCheat();
        }

        UpdateEventConponProfits();
        // The first tick runs at once, inside this call, and books the next.
        LoopUpdateAfterClaimAngel();
        LoopEventCondition();
        CreateAngelWarning();
        CreateTipWindow();
        ScheduleAutosave(AutosaveInterval);
    }

    protected override void OnUpdate()
    {
        OnLocalLoop();
        // Advanced after the tasks have run, so the first frame has number 0.
        logicLoopIndex++;
    }

    protected override void OnFocus(bool focused)
    {
        // A scene that is being left has closed its books and saved, so it must not start a new
        // check.
        if (focused && !IsLeavingMap)
        {
            CheckGatherShow();
            CompareEventSceneTimeSpan();
        }
    }

    private static void StartMusic()
    {
        MSoundManager.PlayMusic(Sounds.Music, 1);
        MSoundManager.SwitchBGM(Host.Store.GetFloat(MSoundManager.MusicVolumeKey));
        MSoundManager.SwitchSound(Host.Store.GetFloat(MSoundManager.SoundVolumeKey));
    }
}
