using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>A sensible player who plays by taps alone, takes nothing from the shop or the gold wheel, and keeps a journal.</summary>
internal sealed partial class Player
{
    /// <summary>How long the hand rests between two looks at the screen.</summary>
    private const double Glance = 0.5;

    /// <summary>The longest stretch that play is fast-forwarded by minimising, shorter than what opens the welcome-back screen.</summary>
    private const double LongestSkip = 80;

    private readonly HeadlessGame _game;

    public Player(HeadlessGame game, Journal journal) => (_game, Journal) = (game, journal);

    public Journal Journal { get; }

    private DateTimeOffset Now => _game.Clock.UtcNow;

    public void PlayTutorial()
    {
        var start = Now;
        _game.PlayTutorial();
        Journal.Note(Moment.TutorialDone, $"in {(Now - start).TotalSeconds:0} s");
    }

    /// <summary>A short visit: everything that has come due is looked at first.</summary>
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
        var isBusy = RepairLines() || ClaimWhatIsDue() || CatchFlyingBonus() || TryBuy();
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
}
