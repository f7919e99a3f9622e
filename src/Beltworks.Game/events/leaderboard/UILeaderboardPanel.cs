/*
 * Runs the leaderboard screen: binds the tabs, keeps the ranks fresh and pays tier rewards.
 * OnCreate finds the lists and places the player, OnOpening redraws them a frame later, and in an
 * event scene a loop ranks the player afresh every minute. A tap on a tier row arrives as an event
 * whose tier is kept in RewardData, and the claim button pays that tier through GetReward.
 * Records, tiers and the current rank are shared through GameDataUtils.
 */
namespace Beltworks.Game;

/// <summary>The event's leaderboard in three tabs: the player's neighbours, the top list and the reward tiers.</summary>
public sealed class UILeaderboardPanel : PopupScreen
{
    public const string ScreenName = "UI_LeaderboardPanel";

    private const string Tabs = "BackGroup/ToggleGroup";
    private const string Pages = "BackGroup/Window/Content";
    private const float RefreshInterval = 60;
    /// <summary>
    /// Names both the first delay and the loop that follows it.
    /// </summary>
    private const string RefreshLoop = "LoopUpdateLeaderboardRankData";

    private UILeaderboardMyRankController MyRankController = null!;
    private UILeaderboardTopRankController TopRankController = null!;
    private UILeaderboardRewardTiersController RewardTiersController = null!;

    /// <summary>The tier in the claim window.</summary>
    private EventRewardData RewardData;

    public void UpdateLeaderboardRankData()
    {
        // The calculated rank comes first because PlacePlayer may replace it with a place in the
        // top list. The lists are redrawn only after that, since PlacePlayer swaps in new record
        // lists.
        GameDataUtils.CalculationPlayerRank();
        PlacePlayer();
        TopRankController.Redraw();
        MyRankController.Redraw();
        RewardTiersController.Redraw();
        UpdateRewardTiersRedPoint();
    }

    public void UpdateRewardTiersRedPoint() => Node.Find($"{Tabs}/RewardTiersToggle/RedPoint").SetActive(GameDataUtils.HaveEventReward());

    public void OpenViewRewardWindos(CEventObj? payload) => OpenWindow("ViewRewardsWindos", payload);

    public void EventOpenGetRewardWindos(CEventObj? payload) => OpenWindow("GetRewardsWindos", payload);

    public void CloseGetRewardWindos() => Node.Find<TierWindow>("GetRewardsWindos").Close();

    public void GetReward()
    {
        // The flag is also set on this field, so a second tap while the window is closing pays
        // nothing.
        if (RewardData.finish)
        {
            return;
        }

        Rewards.Grant(RewardData);
        // Ids count from 0, so tier 0 is reported as Rank1.
        ReportText($"Event_{GameDataUtils.CapitalScene - 1}_CollectReward:Rank{RewardData.id + 1}");
        RewardData.finish = true;
        // The id doubles as the index in the shared list. This must precede the red point and the
        // event below, as both lead to code that reads the list.
        GameDataUtils.m_EventRewardData[RewardData.id] = RewardData;
        CloseGetRewardWindos();
        Node.Find<ParticleEmitter>("Burst").Play();
        UpdateRewardTiersRedPoint();
        Raise(EventKeys.UpdateEventCellData);
    }

    /// <summary>Closed lists ignore refreshes, and the lists build their rows on their first frame, so showing them waits for that frame.</summary>
    protected override void OnOpening() => Node.After(0, () =>
    {
        TopRankController.Redraw();
        MyRankController.Redraw();
        Node.Find<Toggle>($"{Tabs}/MyRankToggle").SetQuietly(true);
        // Put in place directly; a tab's handler would slide the page and play the button sound.
        ShowPage(MyRankController.Node, MyRankController.ScrollToPlayer, slides: false);
    });

    protected override void OnCreate()
    {
        MyRankController = Node.Find<UILeaderboardMyRankController>($"{Pages}/My Rank Scroll View");
        TopRankController = Node.Find<UILeaderboardTopRankController>($"{Pages}/Top Rank Scroll View");
        RewardTiersController = Node.Find<UILeaderboardRewardTiersController>($"{Pages}/Reward Tiers Scroll View");
        BindTab("MyRankToggle", MyRankController.Node, MyRankController.ScrollToPlayer);
        BindTab("TopRankToggle", TopRankController.Node, () => TopRankController.ScrollTo(0));
        BindTab("RewardTiersToggle", RewardTiersController.Node, () =>
        {
            // OnOpening redraws only the two rank lists, so the tiers are redrawn here to match
            // their buttons to the current rank.
            RewardTiersController.Redraw();
            RewardTiersController.ScrollTo(0);
        });
        Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
        Node.OnTap("GetRewardsWindos/BackGroup/GetRewardButton", GetReward);
        EventBus.AddKeyEventListener(EventKeys.OpenViewRewardWindos, OpenViewRewardWindos);
        EventBus.AddKeyEventListener(EventKeys.UpdateLeaderboardRankData, UpdateLeaderboardRankData);
        EventBus.AddKeyEventListener(EventKeys.EventOpenGetRewardWindos, EventOpenGetRewardWindos);
        // The red point depends on the rank, so the player is placed first.
        PlacePlayer();
        UpdateRewardTiersRedPoint();
    }

    protected override void OnStart()
    {
        if (Controller.IsInEventScene())
        {
            // Creating the screen places the player but does not rank them afresh: that waits for the first refresh.
            Scheduler.Schedule(() => Scheduler.Repeat(RefreshLoop, RefreshInterval, UpdateLeaderboardRankData), RefreshInterval, RefreshLoop);
        }
    }

    private void PlacePlayer()
    {
        // May set the rank and insert the player into the top list, both of which LoadMyRankData
        // then reads.
        TopRankController.CheckPlayerRank();
        MyRankController.LoadMyRankData();
    }

    private void OpenWindow(string window, CEventObj? payload)
    {
        // Without a payload no window opens, and RewardData keeps its earlier tier.
        if (payload is null)
        {
            Log.Error("UILeaderboardPanel :155  COBJ == null");
            return;
        }

        RewardData = payload.EventRewardData;
        Node.Find<TierWindow>(window).Open(RewardData);
    }

    private void BindTab(string name, Node page, Action rewind) => Node.Find<Toggle>($"{Tabs}/{name}").Changed += isOn =>
    {
        // Changed also reports a tab turning off, which needs no action.
        if (isOn)
        {
            PlaySound(Sounds.Button);
            ShowPage(page, rewind, slides: true);
        }
    };

    private void ShowPage(Node page, Action rewind, bool slides)
    {
        var slide = Node.Find<ZoTweenRectTranPosition>(Pages);
        // Content moves opposite to the page's offset: the page at x = 2000 needs Content at
        // -2000.
        slide.To = new Vector3(-page.AnchoredPosition.X, 0, 0);
        // A slide starts from where Content is now, even halfway through another. Without one,
        // start and end are equal, so nothing is seen to move.
        slide.Form = slides ? new Vector3(slide.Node.AnchoredPosition, 0) : slide.To;
        slide.PlayForward();
        Node.Find("BackGroup/TipsBackGroup/RankTips").SetShown(page != RewardTiersController.Node);
        Node.Find("BackGroup/TipsBackGroup/RewardTips").SetShown(page == RewardTiersController.Node);
        rewind();
    }
}
