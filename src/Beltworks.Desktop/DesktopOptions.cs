namespace Beltworks.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions(string DataDirectory, bool IsTestBuild, GameSettings Settings);
