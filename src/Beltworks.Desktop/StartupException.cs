namespace Beltworks.Desktop;

/// <summary>Why the game cannot start on this machine, in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
