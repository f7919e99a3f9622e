namespace Beltworks.Game;

// Opening and closing screens. Each feature's folder holds the openers of its own screens.
public sealed partial class GameController
{
    public const string MainScreen = WindowSwitch.HomeScreen;

    private int _tapBlocks;

    public UIMainFactory TempMainFactory { get; private set; } = null!;

    public UIGuideNotClickMask P_NotClickMask { get; set; } = null!;

    /// <summary>The name of the current screen; empty when there is none.</summary>
    public string TopScreen => WindowSwitch.instance.CurPanel?.name ?? "";

    public bool IsMainScreenOnTop => TopScreen == MainScreen;

    public void OpenUIMainFactory() => TempMainFactory = Open<UIMainFactory>(MainScreen, OpenPanelType.Open_Mul);

    public void OpenGuideNotClickMask() => P_NotClickMask = Open<UIGuideNotClickMask>(UIGuideNotClickMask.ScreenName);

    /// <summary>Puts up the tap mask for a time and then takes down that mask, whatever has opened over it meanwhile.</summary>
    public void BlockTaps(float seconds, Callback? then = null)
    {
        OpenGuideNotClickMask();
        _tapBlocks++;
        mLogicScheduler.After(seconds, () =>
        {
            if (--_tapBlocks == 0)
            {
                m_Pm.ClosePanel(P_NotClickMask);
            }

            then?.Invoke();
        });
    }

    /// <summary>Closes the top screen with its animation, unless that is the main screen.</summary>
    public void ClosePanelWithAnim()
    {
        if (!IsMainScreenOnTop)
        {
            m_Pm.CloseCurrentPanelWithAnim();
        }
    }

    public void OpenProductionScroll() => TempMainFactory.OpenScroll();

    public void CloseProductionScroll() => TempMainFactory.CloseScroll();

    private T Open<T>(string name, OpenPanelType openType = OpenPanelType.Open_NotDisable)
        where T : BaseView =>
        m_Pm.OpenPanel<T>(name, Templates.Folder + name, openType) ?? throw new KeyNotFoundException($"There is no screen \"{name}\".");
}
