using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// Prestige claims, and travel between the story maps and into events.
internal sealed partial class Player
{
    /// <summary>A claim is worth a fresh start once it at least multiplies the profit that the angels give by this.</summary>
    private const int WorthwhileClaim = 3;

    private const string AngelOffer = $"{UIGetAngelPanel.ScreenName}/BackGroup";

    public IEnumerable<int> OpenStoryMaps => Enumerable.Range(0, FirstEventMap).Where(map => map == 0 || UnLockCapitalSceneName.Contains(sceneName[map]));

    /// <summary>Claims angels or opens a new map when that is the best thing to do; true when it did.</summary>
    private bool TryLeaveMap()
    {
        if (IsinGuidance)
        {
            return false;
        }

        // A map is seen through to its first claim before the player moves on.
        if (!IsEventMap && m_TotalClaims > 0 && OpenNextStoryMap())
        {
            return true;
        }

        var controller = _game.Controller;
        var isWorthIt = controller.CanClaimAngels
            && GameController.AngelProfitFactor(controller.AngelsAfterClaim(AngelClaim.Plain)) >= WorthwhileClaim * GameController.AngelProfitFactor(m_CurrentAngel)
            && !NotOpenedResetButton;
        if (isWorthIt)
        {
            ClaimAngels();
        }

        return isWorthIt;
    }

    private void ClaimAngels()
    {
        _game.OpenPrestige();
        while (_game.IsGuiding)
        {
            _game.FollowGuide();
            _game.Settle();
        }

        if (_game.TopScreen == UIReSetToClaimPanel.ScreenName)
        {
            _game.ChoosePrestige();
        }

        _game.WaitUntil(() => _game.TopScreen == UIGetAngelPanel.ScreenName);
        TapOffer(_game.Find($"{AngelOffer}/ResetGamePanel/PlayADSButton"), _game.Find($"{AngelOffer}/Banner/CloseButton"));
        _game.FinishConversion();
        Journal.Note(Moment.Prestige, $"map {CapitalScene}, claim {m_TotalClaims}, {Shorthand.AmountText(m_CurrentAngel)} angel stocks");
        GoHome();
        TryAngelPurchase();
        LookAround();
    }

    /// <summary>Pays for the next story map as soon as it is affordable, and goes there.</summary>
    private bool OpenNextStoryMap()
    {
        var next = Enumerable.Range(1, FirstEventMap - 1).FirstOrDefault(map => !OpenStoryMaps.Contains(map));
        if (next == 0 || !CanPay(condition[next]))
        {
            return false;
        }

        _game.TapTab("Map");
        _game.Tap(_game.MapTile(next));
        _game.WaitForMap();
        Journal.Note(Moment.MapOpened, $"map {next}");
        GoHome();
        return true;
    }

    public static bool CanPay(OpenSceneCondition price) => price.costType switch
    {
        CostType.Money => m_CurrentMoney >= price.cost,
        CostType.Bullion => m_CurrentBrick >= price.cost,
        CostType.Coupon => m_CurrentCoupon >= price.cost,
        _ => true,
    };

    /// <summary>Goes to a map that is open, by way of the world map; an event only while it runs.</summary>
    public void GoTo(int map)
    {
        GoHome();
        if (map == CapitalScene || (map >= FirstEventMap && !(isOpenEvent && CurrentEventScene == map)))
        {
            return;
        }

        _game.TravelTo(map);
        GoHome();
    }
}
