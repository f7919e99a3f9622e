using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// Whatever comes up over the main screen: screens to close or collect, guides, adverts, and pop-ups that get in the way of a tap.
internal sealed partial class Player
{
    private const int TriesToGetHome = 60;
    private const double AdvertLength = 3;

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
    /// Makes a move, unless something pops up in its way between the look and the tap, as a new career star can,
    /// or a screen that the move opened is not there to scroll: then the player sees to that first and looks again.
    /// </summary>
    private bool TryTapping(Action move)
    {
        try
        {
            move();
            return true;
        }
        catch (InvalidOperationException exception) when (exception.Message.StartsWith("Cannot tap", StringComparison.Ordinal) || exception.Message.StartsWith("Scrolling", StringComparison.Ordinal))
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

    /// <summary>Sits through the advert that a tap has asked for, once it has loaded.</summary>
    private void WatchAdvert()
    {
        for (var frames = 0; _game.Adverts.Pending is null && frames < Stage.FramesPerSecond; frames++)
        {
            _game.Step();
        }

        if (_game.Adverts.Pending is not null)
        {
            _game.Wait(AdvertLength);
            _game.Adverts.Watch();
            Journal.Count(Tallies.Adverts);
        }

        _game.Settle();
    }
}
