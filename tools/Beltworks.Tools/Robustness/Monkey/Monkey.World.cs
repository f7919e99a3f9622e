/*
 * Changes the surroundings the game has to cope with: restarts, travel, pauses, clocks, network,
 * adverts and sudden wealth. Most of these only set a condition and note it, and the frames that
 * Play steps afterwards show how the game takes it. Relaunch does more, as it swaps the store,
 * resets what the monkey remembers of the old run and begins loading. Times come from SomeTime, so
 * absences and clock jumps range from a second to years.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// What happens around the game.
internal sealed partial class Monkey
{
    private const int LongestLoad = 150;

    /// <summary>Closes a store on disk and opens it again.</summary>
    public Func<MemoryStore>? ReopenStore { get; init; }

    /// <summary>Puts the game down, unsaved if need be, and starts it again on what its store has kept.</summary>
    public void Relaunch(bool isCrash)
    {
        var away = SomeTime();
        Note($"{(isCrash ? "crash" : "quit")} and launch after {away}");
        if (!isCrash)
        {
            _game.Quit();
        }

        if (_game.Store is CrashableStore store)
        {
            // The round trip gets a reopened store of its own, and the game another, so the check
            // cannot alter what the game loads.
            SaveRoundTrip.Check(store.Reopened(), CapitalScene, _game.Clock.UtcNow);
            _figures.Seen.Add("saves loaded and saved again");
            _game.Store = store.Reopened();
        }
        else
        {
            // ReopenStore must be set when the game's store is not a CrashableStore.
            _game.Store = ReopenStore!();
        }

        // The card and the unsaved frames belong to the run that has just ended; kept, they would
        // narrow the taps to a dead card and charge the new run for old play.
        _advertCard = null;
        _unsavedFrames = 0;
        // The clock moves before the launch, so the game finds the absence when it loads.
        _game.Clock.Advance(away);
        _game.BeginLaunch();
        // May stop short of the end of loading, so the next action can meet a game that is still
        // starting.
        Step(_random.Next(LongestLoad));
    }

    /// <summary>Goes to a map from the main screen, whatever its price.</summary>
    public void TravelTo(int map)
    {
        GoHome();
        if (IsinGuidance || map == CapitalScene)
        {
            return;
        }

        Note($"travel to map {map}");
        // An event map that is not open is visited only with a damaged save; otherwise the monkey
        // stays where it is.
        if (map == CurrentEventScene && isOpenEvent)
        {
            _game.Controller.JumpingScene(map);
        }
        else if (map < FirstEventMap || IsSaveDamaged)
        {
            _game.Visit(map);
        }
    }

    /// <summary>
    /// An open event is chosen half of the time; otherwise any ordinary map, perhaps the current
    /// one, in which case nothing happens after going home.
    /// </summary>
    private void Travel() => TravelTo(isOpenEvent && _random.OneIn(2) ? CurrentEventScene : _random.Next(FirstEventMap));

    /// <summary>Mostly up to the length of an event, now and then years.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds((long)(_random.Pick(0, 1, 2, 3, 4) switch
    {
        0 => _random.UpTo(TimeSpan.SecondsPerDay * 1000),
        1 => _random.NextDouble() * TimeSpan.SecondsPerDay * 2,
        _ => _random.UpTo(TimeSpan.SecondsPerDay),
    }));

    private TimeSpan SomeJump() => SomeTime() * _random.Pick(1, -1);

    private void Pause()
    {
        // One time in eight the clock has gone backwards during the pause.
        var away = _random.OneIn(8) ? -SomeTime() : SomeTime();
        Note($"pause for {away}");
        Pointer.Cancel();
        _game.Away(away);
    }

    private void SetDeviceClock()
    {
        if (_random.OneIn(4))
        {
            // Runs from -12 to +14 hours in half-hour steps, as the upper bound of 29 is itself
            // left out.
            var offset = TimeSpan.FromMinutes(30 * _random.Next(-24, 29));
            Note($"time zone {offset}");
            _game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Elsewhere", offset, null, null);
            return;
        }

        var (jump, isAlone) = (SomeJump(), _random.OneIn(2));
        Note($"move {(isAlone ? "the device clock" : "both clocks")} by {jump}");
        _game.Clock.Advance(jump);
        // The offset is relative to the device clock. If that alone jumps 2 h ahead, an offset of
        // 0 becomes -2 h and network time stays put; if both move, the offset is kept.
        _game.Network.Offset -= isAlone ? jump : TimeSpan.Zero;
    }

    private void SetNetworkClock()
    {
        // Returns to agreement one time in three; otherwise jumps add up.
        _game.Network.Offset = _random.OneIn(3) ? TimeSpan.Zero : _game.Network.Offset + SomeJump();
        Note($"network time is ahead by {_game.Network.Offset}");
    }

    private void ChangeNetwork()
    {
        (_game.Network.IsReachable, _game.Network.Fails) = (!_random.OneIn(6), _random.OneIn(6));
        Note($"network reachable: {_game.Network.IsReachable}, failing: {_game.Network.Fails}");
    }

    private void ChangeAdvertSupply()
    {
        _game.Adverts.Available = !_random.OneIn(4);
        Note($"adverts available: {_game.Adverts.Available}");
    }

    /// <summary>Stands in for the hours of sensible play that would bring the next things within reach.</summary>
    private void Windfall()
    {
        if (_game.IsOnMap && !IsinGuidance)
        {
            Note("windfall");
            // Scales with lifetime earnings, by a factor from 1 to just under a million, so it
            // matters at any stage of the game.
            _game.Controller.ADDMony(m_LifetimeEarnings * (long)_random.UpTo(1e6));
            m_CurrentBrick += (int)_random.UpTo(500);
            m_CurrentCoupon += (int)_random.UpTo(50);
        }
    }
}
