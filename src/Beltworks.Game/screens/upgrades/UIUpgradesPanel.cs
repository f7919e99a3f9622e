/*
 * Runs the upgrades screen: opens it on a tab, switches between the lists and closes it.
 * UpdatePanelInfo, GuideClickManagers and the toggles' Changed handlers lead to Select, which sets
 * Tab first because the extras and Upgrades read it, then refills the shown list and slides the
 * pages. OnCreate has to fill _toggles before that, as ToggleOf indexes it. UpdatePanelInfo also
 * starts the repeating check that OnClosing stops.
 */
namespace Beltworks.Game;

/// <summary>The upgrades screen: managers, money upgrades and angel upgrades on three tabs side by side.</summary>
public sealed partial class UIUpgradesPanel : PopupScreen
{
    public const string ScreenName = "UIUpgradesPanel";

    private const string Lists = "BackGroup/Lists";
    private const float SlideTime = 0.2f;
    private const float MaskTime = 0.1f;
    private const float GuideDelay = 0.2f;

    private Toggle[] _toggles = [];
    private Tween? _slide;

    public UpgradeTab Tab { get; private set; }

    public Node P_NotClickMask => Node.Find("NotClickMask");

    public UIManagersController ManagersCroll => field ??= Node.Find<UIManagersController>($"{Lists}/Content/Managers Scroll View");

    public UIUpgradesController MoneyUpgradesController => field ??= Node.Find<UIUpgradesController>($"{Lists}/Content/Upgrades Scroll View");

    public UIAngelUpgradesController AngelUpgradesController => field ??= Node.Find<UIAngelUpgradesController>($"{Lists}/Content/AngelUpgrades Scroll View");

    /// <summary>
    /// On the managers tab this yields the money list, so Select handles that tab separately.
    /// </summary>
    private UpgradeList Upgrades => Tab == UpgradeTab.Angels ? AngelUpgradesController : MoneyUpgradesController;

    public Toggle ToggleOf(UpgradeTab tab) => _toggles[(int)tab];

    public void UpdatePanelInfo()
    {
        // None has the value 3 and no toggle, so it must not reach ToggleOf.
        Select(Controller.UpgradeToggleIndex == UpgradeTab.None ? UpgradeTab.Managers : Controller.UpgradeToggleIndex);
        LoopRedPoint();
    }

    public void BlockTapsBriefly()
    {
        P_NotClickMask.SetActive(true);
        Scheduler.After(MaskTime, () => P_NotClickMask.SetActive(false));
    }

    /// <summary>Points at the first manager and gives them away. The press then finds the screen closing, so it buys nothing.</summary>
    public void GuideClickManagers()
    {
        Select(UpgradeTab.Managers);
        // The delay is as long as the slide that Select starts, and the guide's cell is looked up
        // only after it.
        Controller.BlockTaps(GuideDelay, () => Controller.OpenGuide_New(dialogue: false, "Guide_7", ManagersCroll.GetGuideCell().P_BuyButtonImage, () =>
        {
            PlaySound(Sounds.Upgrade);
            ManagersCroll.HireForFree(ManagersCroll.Records[0]);
            Controller.GuideCanCheckUnLock = true;
            Controller.OpenProductionScroll();
            Controller.CloseGuide();
            CloseOnClick();
        }));
    }

    protected override void OnCreate()
    {
        _toggles = [.. Node.Find("BackGroup/ToggleGroup").All<Toggle>()];
        foreach (var (index, toggle) in _toggles.Index())
        {
            // Each handler captures its own index, which is the tab's value in UpgradeTab. Turning
            // off is ignored, so a switch selects once.
            toggle.Changed += isOn =>
            {
                if (isOn)
                {
                    PlaySound(Sounds.TabSwitch);
                    Select((UpgradeTab)index);
                }
            };
        }

        Node.OnTap("BackGroup/Banner/CloseButton", CloseOnClick, Sounds.Close);
        // Silent here because the handler plays its own sound, and only when the bricks suffice.
        Node.OnTap($"{FixedItem}/BuyButton", FixedItemBuyOnClick, Sounds.None);
        Node.OnTap($"{BuyAllPanel}/BuyButton", ConfirmBuyAll);
        EventBus.AddEventListener(EventKeys.UpdateLoopCheckUpgradesADSTime, UpdateLoopCheckUpgradesADSTime);
    }

    /// <summary>
    /// For upgrades, the check adds the affordable IDs to a set on Controller, so they are in place
    /// when the rows are made.
    /// </summary>
    private static void Show<T>(PurchaseList<T> list)
    {
        list.CheckCanBuyItemID();
        list.Rebuild();
    }

    private void Select(UpgradeTab tab)
    {
        Tab = tab;
        // Needed when code picks the tab and no tap has turned its toggle on. The next step reads
        // IsOn, so it has to follow.
        ToggleOf(tab).SetQuietly(true);
        Array.ForEach(_toggles, toggle => toggle.Interactable = !toggle.IsOn);
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = Localize(tab == UpgradeTab.Managers ? "MenuBut_4" : "Upgrades");
        CheckInBuyAllAndFiexd();
        if (tab == UpgradeTab.Managers)
        {
            Show(ManagersCroll);
        }
        else
        {
            Show(Upgrades);
        }

        var pages = Node.Find($"{Lists}/Content");
        _slide?.Stop();
        // Managers rest at 0, Money at -ListWidth and Angels at -2 * ListWidth. The earlier slide
        // is stopped first, or two tweens would move the same pages.
        _slide = pages.TweenAnchoredPosition(new(-(int)tab * PurchaseParts.ListWidth, 0), SlideTime);
    }

    private void CloseOnClick()
    {
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Close();
        Controller.CanPlayManagresAnim();
    }
}
