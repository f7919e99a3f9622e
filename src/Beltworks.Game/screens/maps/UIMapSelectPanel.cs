/*
 * Switches one popup between two pages of map tiles and sends the player to a tapped story map.
 * The toggles bound in OnCreate call OnShow or OnEventShow, and both go through ShowPage, which
 * shows the one page and hides the other. Event tiles are filled when their page is shown and
 * again whenever the bus raises InitOrUpdateEventItem. From opening on, a loop looks once a second
 * for a running event until it can light the red point or the screen closes.
 */
namespace Beltworks.Game;

/// <summary>The way to the other maps: a page of story maps and a page of event maps.</summary>
public sealed class UIMapSelectPanel : PopupScreen
{
    public const string ScreenName = "UIMapSelectPanel";

    private Node StoryGroup = null!;
    private Node EventGroup = null!;
    private Toggle storyToggle = null!;

    public void OnShow()
    {
        ShowPage(StoryGroup);
        foreach (var tile in StoryGroup.All<StoryMapTile>())
        {
            tile.Refresh();
        }
    }

    public void OnEventShow()
    {
        // The page is shown first, because InitOrUpdateEventItem returns early while it is parked.
        ShowPage(EventGroup);
        InitOrUpdateEventItem();
        EventGroup.All<EventItem>().FirstOrDefault(tile => tile.capitalscene == GameDataUtils.CurrentEventScene)?.Node.SiblingIndex = 0;
    }

    public void InitOrUpdateEventItem()
    {
        // The bus can raise this at a time when the screen is closed or the story page is up.
        if (!IsOpen || EventGroup.IsParked)
        {
            return;
        }

        GameDataUtils.GianEventRank(GameDataUtils.m_CurrentEventRank);
        foreach (var tile in EventGroup.All<EventItem>())
        {
            var entry = Controller.EventEntry(tile.capitalscene);
            tile.InitItem(entry.RemainTime, entry.Ranking);
        }
    }

    public void LoopEventRedPoint()
    {
        var isEventOn = GameDataUtils.CurrentEventScene != GameDataUtils.NoEventScene && Controller.NetworkState && GameDataUtils.isOpenEvent;
        Node.Find("BackGroup/TopInfo/EventToggle/Point").SetActive(isEventOn);
        // The loop renews itself only while no event is on, so it ends once the point is lit. It
        // is scheduled by name so that OnClosing can remove a pending round.
        if (!isEventOn)
        {
            Scheduler.Schedule(LoopEventRedPoint, 1, nameof(LoopEventRedPoint));
        }
    }

    public void OnCloseButtonClick()
    {
        if (!IsAnimating)
        {
            PlaySound(Sounds.Close);
            Controller.TempMainFactory.m_MenuNavigation.ClearStack();
            Close();
        }
    }

    protected override void OnOpening()
    {
        storyToggle.SetQuietly(true);
        LoopEventRedPoint();
    }

    protected override void OnClosing()
    {
        EventItem.OnClose();
        Scheduler.UnSchedule(nameof(LoopEventRedPoint));
    }

    protected override void OnCreate()
    {
        GameDataUtils.IsInMapSelectPanel = false;
        (StoryGroup, EventGroup) = (Node.Find("BackGroup/StoryGroup"), Node.Find("BackGroup/EventGroup"));
        storyToggle = BindTab("StoryToggle", StoryGroup, OnShow);
        BindTab("EventToggle", EventGroup, OnEventShow);
        Node.OnTap("BackGroup/Banner/CloseButton", OnCloseButtonClick, Sounds.None);
        foreach (var tile in StoryGroup.All<StoryMapTile>())
        {
            // No sound is given here, because Travel may refuse the tap and plays its own sound
            // once it has accepted it.
            tile.Node.OnTap("", () => Travel(tile), Sounds.None);
        }

        EventBus.AddKeyEventListener(EventKeys.InitOrUpdateEventItem, InitOrUpdateEventItem);
    }

    private void Travel(StoryMapTile tile)
    {
        // The wallet may have fallen short since the tile was drawn open, and travel must never spend what it lacks.
        if (IsAnimating || tile.IsLockShown || tile.IsLocked)
        {
            return;
        }

        // The capital is not jumped to: picking it does the same as the close button.
        if (tile.Map == GameDataUtils.CapitalScene)
        {
            OnCloseButtonClick();
        }
        else
        {
            PlaySound(Sounds.Button);
            Controller.JumpingScene(tile.Map);
        }
    }

    private Toggle BindTab(string name, Node page, Action show)
    {
        var tab = Node.Find<Toggle>($"BackGroup/TopInfo/{name}");
        tab.Changed += isOn =>
        {
            // Changed also reports the tab that goes off, and a tab whose page is already up has
            // nothing to switch, so both pass without a sound.
            if (isOn && page.IsParked)
            {
                PlaySound(Sounds.TabSwitch);
                show();
            }
        };
        return tab;
    }

    private void ShowPage(Node page)
    {
        EventItem.OnClose();
        StoryGroup.SetShown(page == StoryGroup);
        EventGroup.SetShown(page == EventGroup);
    }
}
