namespace Beltworks.Tools;

/// <summary>When to kill the game.</summary>
internal enum KillMoment
{
    Launching,
    Playing,
    Autosaving,
    SavingToQuit,
}

/// <summary>What one kill did.</summary>
/// <param name="WasInsideSave">The save's temporary file was left behind.</param>
internal sealed record Kill(KillMoment Moment, bool WasInsideSave, double SecondsLost);
