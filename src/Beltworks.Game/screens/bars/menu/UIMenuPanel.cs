namespace Beltworks.Game;

/// <summary>The pop-up menu above the tab bar's menu button.</summary>
public sealed class UIMenuPanel : PopupScreen
{
    public const string ScreenName = "UIMenuPanel";
    private const int UpgradesEntry = 3;
    private const float FirstRise = 200;
    private const float Pitch = 160;

    /// <summary>From the bottom up.</summary>
    private static readonly Action[] Entries =
    [
        () => Controller.OpenSettings(),
        () => Controller.OpenQuestPanel(OpenPanelType.Open_NotDisable),
        () => Controller.OpenReSetGamePanel(OpenPanelType.Open_NotDisable),
        () => Controller.OpenUpgradesPanel(OpenPanelType.Open_NotDisable),
        () => Controller.OpenManagersPanel(OpenPanelType.Open_NotDisable),
    ];

    public IReadOnlyList<UIMenuPanelButton> Buttons { get; private set; } = [];

    /// <summary>The notice is news only once a second; the menu shows it as it stands from the moment it opens.</summary>
    protected override void OnOpening() => ShowUpgradesPoint(Controller.upgradePoint);

    protected override void OnCreate()
    {
        Node.OnTap("BackGroup", Close, Sounds.None);
        Node.OnTap("BackGroup/CloseButton", Close, Sounds.Close);
        Buttons = [.. Entries.Select(InitMenuButton)];
        EventBus.AddEventListener(EventKeys.UpgreadsRed, ShowUpgradesPoint);
    }

    private UIMenuPanelButton InitMenuButton(Action open, int id)
    {
        var node = Node.Find("BackGroup").Instantiate(Templates.Item(MenuTemplate.ButtonName));
        node.AnchoredPosition = Node.Find("BackGroup/CloseButton").AnchoredPosition + new Vector2(0, FirstRise + (id * Pitch));
        node.OnTap("", () =>
        {
            // A tab's screen may be open beneath the menu, and two of those must not pile up.
            Controller.ClosePopups();
            open();
        });

        var button = node.Get<UIMenuPanelButton>();
        button.Show(id, Controller.m_MenuIcon[^(id + 1)], Localize($"MenuBut_{id}"));
        return button;
    }

    private void ShowUpgradesPoint(CEventObj payload)
    {
        if (payload.RedPointOpen)
        {
            Buttons[UpgradesEntry].DisPlayManagersRed();
        }
        else
        {
            Buttons[UpgradesEntry].HidManagersRed();
        }
    }
}
