/*
 * Keeps the header's money text and career stars in step with the values held by GameDataUtils.
 * OnCreate finds the texts, builds the stars and subscribes to money events; OnStart then writes
 * the first amount, hands the controller its money effect and the point where flying banknotes
 * land, and starts the polling. Money is polled, while a newly earned star lights only through a
 * call of UpdateStar.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>Shows the money and the career stars, and opens the career screen.</summary>
public sealed class UIUserInfoNavigation : Component
{
    public const int StarCount = 10;
    private const float MoneyInterval = 0.25f;
    private const float GainShowTime = 0.8f;

    private readonly List<UIStar> m_UIStarList = [];
    private Text m_MonyText = null!;
    private Text m_AddMonyText = null!;
    /// <summary>
    /// Null until the first ShowMoney, so that call writes the text even when the balance is zero.
    /// </summary>
    private BigInteger? _shownMoney;

    public void loopUpdateMonyTextOnly() => Scheduler.Repeat(nameof(loopUpdateMonyTextOnly), MoneyInterval, () =>
    {
        // While Controller.isPlaying is set the text keeps its old amount; the first tick
        // afterwards catches up.
        if (!Controller.isPlaying)
        {
            ShowMoney();
        }
    });

    /// <summary>Shows for a moment the amount that a flight of banknotes has brought.</summary>
    public void UpdateMoneyText(CEventObj payload)
    {
        m_AddMonyText.Value = $"+{AmountText(payload._Money)}";
        MoneyScaleAnim();
        Scheduler.Schedule(() => m_AddMonyText.Value = "", GainShowTime, "ClearAddMoneyText");
    }

    public void MoneyScaleAnim() => m_MonyText.Node.Get<ClipPlayer>().Restart();

    public void UpdateStar()
    {
        // The cap keeps a larger star count from running past the list, and OpenStar returns at
        // once for stars already lit.
        for (var i = 0; i < Math.Min(m_StarCount, StarCount); i++)
        {
            m_UIStarList[i].OpenStar();
        }
    }

    protected override void OnCreate()
    {
        m_MonyText = Node.Find<Text>("UserInfoItem/MonyText");
        m_AddMonyText = Node.Find<Text>("UserInfoItem/AddMoneyText");
        Node.OnTap("UserInfoItem", Controller.OpenCareerPanel);

        var template = Host.Resources.Get<Template>(GetResouesWorldPath(UserInfoTemplate.StarName));
        for (var id = 0; id < StarCount; id++)
        {
            var star = Node.Find("UserInfoItem/StarList").Instantiate(template).Get<UIStar>();
            star.StarID = id;
            // Stars earned earlier are lit directly, without the fly-in that OpenStar gives the
            // newest one.
            star.P_StarRect.SetShown(id < m_StarCount);
            m_UIStarList.Add(star);
        }

        EventBus.AddKeyEventListener(EventKeys.UpdateMoneyText, UpdateMoneyText);
    }

    protected override void OnStart()
    {
        ShowMoney();
        Controller.m_MoneyEffect[0] = Node.Find<SingleParticleSysCtrl>("MoneyFlashList");
        Controller.m_MoneyFlyEndPos = Node.Find("UserInfoItem/MoneyIcon").Position;
        loopUpdateMonyTextOnly();
    }

    private void ShowMoney()
    {
        if (_shownMoney != m_CurrentMoney)
        {
            _shownMoney = m_CurrentMoney;
            m_MonyText.Value = m_CurrentMoney < intshift ? "$0" : $"${AmountText(m_CurrentMoney)}";
        }
    }
}
