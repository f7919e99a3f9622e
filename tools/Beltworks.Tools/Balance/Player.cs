using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>A sensible player who plays by taps alone, takes nothing from the shop or the gold wheel, and keeps a journal.</summary>
internal sealed partial class Player
{
    /// <summary>How long the hand rests between two looks at the screen.</summary>
    private const double Glance = 0.5;

    /// <summary>The longest stretch that play is fast-forwarded by minimising, shorter than what opens the welcome-back screen.</summary>
    private const double LongestSkip = 80;

    private const int TriesToGetHome = 60;

    private readonly HeadlessGame _game;

    public Player(HeadlessGame game, Journal journal)
    {
        (_game, Journal) = (game, journal);
        game.Adverts.Shown += () => _advertShown = true;
    }

    public Journal Journal { get; }

    private bool _advertShown;

    private DateTimeOffset Now => _game.Clock.UtcNow;

    public void PlayTutorial()
    {
        var start = Now;
        _game.PlayTutorial();
        Journal.Note(Moment.TutorialDone, $"in {(Now - start).TotalSeconds:0} s");
    }

    public void PlayVisit(DateTimeOffset end)
    {
        LookAround();
        PlayUntil(end);
    }

    /// <summary>Plays on the current map until the clock reaches a time, or until something tells it to stop.</summary>
    public void PlayUntil(DateTimeOffset end, Func<bool>? enough = null)
    {
        while (Now < end && enough?.Invoke() != true)
        {
            GoHome();
            Journal.Watch();
            TryTapping(() => TakeATurn(end));
        }
    }

    /// <summary>Does the most pressing thing, or lets time pass when there is nothing to do.</summary>
    private void TakeATurn(DateTimeOffset end)
    {
        var isBusy = RepairLines() || CatchFlyingBonus() || TryBuy() || ClaimWhatIsDue();
        if (!isBusy && !TapIdleLines() && !TryLeaveMap())
        {
            PassTime(end);
        }
    }

    private bool CatchFlyingBonus()
    {
        var bonus = _game.FlyingBonus;
        if (!bonus.IsShown || !_game.CanTap(bonus))
        {
            return false;
        }

        _game.Tap(bonus);
        _game.Settle();
        Journal.Count(Tallies.BonusesCaught);
        return true;
    }

    /// <summary>Lets time go by, by minimising when nothing needs a hand, to the next purchase within reach.</summary>
    private void PassTime(DateTimeOffset end)
    {
        var left = (end - Now).TotalSeconds;
        if (!NeedsHands && _bestWait > 2 * Glance)
        {
            _game.Away(TimeSpan.FromSeconds(Math.Min(Math.Min(left, LongestSkip), Math.Max(1, _bestWait))));
        }
        else
        {
            _game.Wait(Math.Min(Glance, Math.Max(left, 1.0 / Stage.FramesPerSecond)));
        }
    }

    /// <summary>Closes, collects or follows whatever is in the way of the main screen.</summary>
    public void GoHome()
    {
        for (var tries = 0; !_game.IsHome; tries++)
        {
            if (tries > TriesToGetHome)
            {
                throw new InvalidOperationException($"The main screen cannot be reached again from {_game.TopScreen}.");
            }

            if (!_game.IsOnMap)
            {
                _game.WaitForMap();
            }
            else if (_game.Adverts.Pending is not null)
            {
                WatchAdvert();
            }
            else if (_game.IsGuiding)
            {
                _game.FollowGuide();
                _game.Settle();
            }
            else
            {
                Dismiss(_game.TopScreen);
            }
        }
    }

    private void Dismiss(string screen)
    {
        switch (screen)
        {
            case UIOfflinePanel.ScreenName:
                TapOffer(_game.Find($"{screen}/BackGroup/OfflinePanel/DoubleMonyButton"), _game.Find($"{screen}/BackGroup/Banner/CloseButton"));
                break;
            case UIEventStartTipsPanel.ScreenName:
                _game.Tap($"{screen}/BackGroup/EnterButton");
                _game.WaitForMap();
                Journal.Note(Moment.EventEntered, $"map {CapitalScene}");
                break;
            case UIEventAwardPanel.ScreenName:
                Journal.Note(Moment.EventAward, _game.TextAt($"{screen}/BackGroup/RankingText"));
                _game.Tap($"{screen}/BackGroup/Button");
                _game.WaitForMap();
                break;
            case UIRandomBuffPanel.ScreenName:
                var face = _game.Top.Find("Mask").Children.Single(child => child.IsShown && child.TryFind("PorfitBackGroup") is not null);
                TapOffer(face.All<AdvertOffer>().Single().Node, _game.Find($"{screen}/Mask/Banner/CloseButton"));
                break;
            case UIGuideNotClickMask.ScreenName or UIGetStarAnimPanel.ScreenName or UIManagersAnimPanel.ScreenName or UIStockAnimPanel.ScreenName:
                _game.Wait(Glance);
                break;
            default:
                CloseTop();
                break;
        }
    }

    private void CloseTop()
    {
        if (_game.Top.All<Button>().Select(button => button.Node).FirstOrDefault(node => node.Name == "CloseButton" && _game.CanTap(node)) is { } close)
        {
            _game.Tap(close);
            _game.Settle();
        }
        else
        {
            _game.Wait(Glance);
        }
    }

    /// <summary>
    /// Makes a move, unless something pops up in its way between the look and the tap, as a new career star can:
    /// then the player sees to that first and looks again.
    /// </summary>
    private bool TryTapping(Action move)
    {
        try
        {
            move();
            return true;
        }
        catch (InvalidOperationException exception) when (exception.Message.StartsWith("Cannot tap", StringComparison.Ordinal))
        {
            Journal.Count(Tallies.TapsInterrupted);
            Journal.Trace(exception.Message);
            _game.Wait(Glance);
            GoHome();
            return false;
        }
    }

    /// <summary>Takes an advert's offer when one is ready, else the plain way.</summary>
    private void TapOffer(Node advert, Node plain)
    {
        var isAdvert = Shorthand.IsAdvertReady && _game.CanTap(advert);
        _game.Tap(isAdvert ? advert : plain);
        _game.Settle();
        if (isAdvert)
        {
            WatchAdvert();
        }
    }

    private void WatchAdvert()
    {
        _game.WaitUntil(() => _advertShown || _game.Adverts.Pending is not null, 2);
        if (_game.Adverts.Pending is not null)
        {
            _game.Wait(3);
            _game.Adverts.Watch();
            Journal.Count(Tallies.Adverts);
        }

        _advertShown = false;
        _game.Settle();
    }
}
