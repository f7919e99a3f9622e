namespace Beltworks.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="TakesBenchCommands">Reads the developers' bench commands from standard input.</param>
public sealed record DesktopOptions(string DataDirectory, bool IsTestBuild, GameSettings Settings, bool TakesBenchCommands = false);
