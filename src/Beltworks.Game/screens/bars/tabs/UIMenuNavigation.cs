/*
 * Runs the bottom tab bar and keeps its selection in line with the screens that are open. A tap
 * goes through SwitchTo, which starts the tap lock, closes whatever is open, and selects the tab
 * and opens its screen unless that screen was the one just closed. OnLateUpdate then compares the
 * selection with the open screens, which covers screens opened or closed from elsewhere. Select
 * and ClearStack change _selected, toggleStack and the last burst together, so selection changes
 * should go through them.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The bottom tab bar. A tab is selected for as long as its screen is open, whoever opens or closes that.</summary>
public sealed partial class UIMenuNavigation : BaseView
{
    public const string ScreenName = "MenuNavigation";
    public const int CashTab = 0;
    public const int ShopTab = 1;
    public const int ManagerTab = 2;
    public const int UpgradeTab = 3;
    public const int ResetTab = 4;
    public const int MapTab = 5;
    private const float TapLockTime = 0.817f;

    private MenuTab[] _tabs = [];
    private MenuTab? _selected;
    /// <summary>
    /// The burst last started and its clip, remembered so that ClearStack can stop it; null when
    /// there is none to stop.
    /// </summary>
    private ClipPlayer? lastAnimation;
    private string lastAnimatioName = "";

    public IReadOnlyList<MenuTab> Tabs => _tabs;

    /// <summary>The name of the selected tab; empty when the bar is at rest.</summary>
    public string currentToggleName => _selected?.Name ?? "";

    /// <summary>The tabs ignore taps, because one has only just been tapped.</summary>
    public bool ClickToggle { get; private set; }

    public Image ToggleCashImage => _tabs[CashTab].Image;

    public Image GuideResetImage => _tabs[ResetTab].Image;

    public Image m_GuideResetImage => GuideResetImage;

    /// <summary>Returns the bar to rest.</summary>
    public void ClearStack()
    {
        // The tab is put down before _selected is dropped, and the burst is stopped before its
        // fields are cleared, because each step needs the old value.
        _selected?.SetSelected(false);
        _selected = null;
        toggleStack.Clear();
        Controller.StopAnimation(lastAnimation, lastAnimatioName);
        (lastAnimation, lastAnimatioName) = (null, "");
    }

    /// <summary>
    /// Only marks the tab; if the shop is not open, the next OnLateUpdate returns the bar to rest.
    /// </summary>
    public void UpdateShopToggleSprite() => Select(_tabs[ShopTab]);

    /// <summary>Goes to the shop as its tab does.</summary>
    public void OpenShopPanel() => SwitchTo(ShopTab);

    /// <summary>Closes what is open and selects a tab; true when that tab's own screen was open, which leaves the bar at rest.</summary>
    public bool JudgeToggleStack(int index)
    {
        // Read before ClosePopups, which would close the screen and make a second tap on an open
        // tab look like a first one.
        var wasOpen = Screens.IsOpen(_tabs[index].Screen);
        ClearStack();
        Controller.ClosePopups();
        if (wasOpen)
        {
            Controller.CanPlayManagresAnim();
        }
        else
        {
            Select(_tabs[index]);
        }

        return wasOpen;
    }

    public void ToggleCD()
    {
        // Covers taps on the tabs only: OnTabTapped checks the flag, while OpenShopPanel goes
        // straight to SwitchTo.
        ClickToggle = true;
        Scheduler.After(TapLockTime, () => ClickToggle = false);
    }

    public void PlayIconSmallAnimation(ClipPlayer animation, string clip)
    {
        Controller.PlayForwardAnimation(animation, clip);
        (lastAnimation, lastAnimatioName) = (animation, clip);
    }

    protected override void OnCreate()
    {
        toggleStack = [];
        _tabs = [.. Node.All<MenuTab>()];
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Node.OnTap("", () => OnTabTapped(index), Sounds.None);
        }

        Node.OnTap("Content/MenuButton", Controller.OpenMenuPanel);
        // Needs _tabs filled, because it looks up nodes inside the tabs.
        BindBadges();
        EventBus.AddKeyEventListener(EventKeys.GuideFreeGetManagers_NEW, GuideToUpgrades);
    }

    protected override void OnStart() => StartBadges();

    protected override void OnLateUpdate()
    {
        var open = FindOpenTab();
        // With no tab's screen open the bar goes to rest. An open screen that is not the selected
        // one takes the selection, except while the map is being left.
        if (open is null && _selected is not null)
        {
            ClearStack();
        }
        else if (open is not null && open != _selected && !Controller.IsLeavingMap)
        {
            Select(open);
        }
    }

    private static void OpenScreenOf(int index)
    {
        switch (index)
        {
            case CashTab:
                Controller.OpenDoubleCashPanel();
                break;
            case ShopTab:
                Controller.OpenShopPanel();
                break;
            case ManagerTab:
                Controller.InitRedPointData();
                Controller.OpenManagersPanel(OpenPanelType.Open_NotDisable);
                ReportBeforeFirstClaim("Reset_0_OpenManager");
                break;
            case UpgradeTab:
                Controller.InitRedPointData();
                Controller.OpenUpgradesPanel(OpenPanelType.Open_NotDisable);
                break;
            case ResetTab:
                Controller.OpenReSetGamePanel(OpenPanelType.Open_NotDisable);
                break;
            case MapTab:
                Controller.OpenMapSelectPanel();
                break;
        }
    }

    private MenuTab? FindOpenTab()
    {
        MenuTab? open = null;
        foreach (var tab in _tabs)
        {
            // The first open screen in tab order is taken, but one that is also the top screen
            // replaces it. With Shop and Map open and Map on top, Map is returned.
            if (Screens.IsOpen(tab.Screen) && (open is null || tab.Screen == Controller.TopScreen))
            {
                open = tab;
            }
        }

        return open;
    }

    private void OnTabTapped(int index)
    {
        if (!ClickToggle)
        {
            SwitchTo(index);
        }
    }

    private void SwitchTo(int index)
    {
        ToggleCD();
        // A true result means the tap closed the tab's own screen, so nothing is opened and no
        // button sound is played.
        if (!JudgeToggleStack(index))
        {
            PlaySound(Sounds.Button);
            OpenScreenOf(index);
        }
    }

    private void Select(MenuTab tab)
    {
        // Clearing first puts the previous tab down and leaves toggleStack with just the new name
        // after the push.
        ClearStack();
        _selected = tab;
        toggleStack.Push(tab.Name);
        tab.SetSelected(true);
        if (tab.Effect is { } effect)
        {
            PlayIconSmallAnimation(effect, effect.Default.Name);
        }
    }

    private void GuideToUpgrades()
    {
        // The tutorial goes on only if the guided tap opens the screen.
        ClickToggle = false;
        Controller.OpenGuide_New(dialogue: false, "Guide_6", _tabs[UpgradeTab].Node.Find<Image>("GuideMask"), Controller.CloseGuide);
    }
}
