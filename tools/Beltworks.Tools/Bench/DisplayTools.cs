using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>The X tools that find and minimise a window.</summary>
internal static class DisplayTools
{
    /// <summary>The game's window.</summary>
    public static string WindowOf(string display, int processId) =>
        Run("xdotool", display, "search", "--onlyvisible", "--pid", $"{processId}", "--name", "^Beltworks$").Split('\n')[0];

    /// <summary>Asks the window manager to minimise a window, and then does what it would, since a virtual display may have none: marks the window hidden and unmaps it.</summary>
    public static void Minimise(string display, string window)
    {
        Run("xdotool", display, "windowminimize", window);
        Run("xprop", display, "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
        Run("xdotool", display, "windowunmap", window);
    }

    private static string Run(string tool, string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = display } };
        Array.ForEach(arguments, start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Trials.Require(process.ExitCode == 0, $"{tool} {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
        return output.Trim();
    }
}
