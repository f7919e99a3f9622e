namespace Beltworks.Desktop;

/// <summary>Picks the video drivers worth trying on this machine, so that none is asked for a display that cannot be there.</summary>
public static class VideoDrivers
{
    private const string Wayland = "wayland";
    private const string X11 = "x11";
    private const string DefaultWaylandDisplay = "wayland-0";

    /// <summary>The drivers whose windows nobody can see. The library takes them only when named.</summary>
    public static readonly string[] Invisible = ["offscreen", "dummy", "evdev"];

    /// <summary>
    /// The drivers to try, best first, out of those that the video library has. A desktop driver is kept only when its
    /// display can be reached: asked for one that cannot, the Wayland client library prints to stderr.
    /// </summary>
    /// <param name="available">The library's drivers in its own order of preference.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="exists">Whether a path names an existing file, such as a socket.</param>
    public static string[] Reachable(IEnumerable<string> available, Func<string, string?> environment, Func<string, bool> exists) =>
    [
        .. available.Distinct().Where(driver => !Invisible.Contains(driver) && driver switch
        {
            Wayland => CanReachWayland(environment, exists),
            X11 => !string.IsNullOrEmpty(environment("DISPLAY")),
            _ => true,
        }),
    ];

    // Where the Wayland client library looks for its compositor.
    private static bool CanReachWayland(Func<string, string?> environment, Func<string, bool> exists)
    {
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET")))
        {
            return true;
        }

        var display = environment("WAYLAND_DISPLAY") is { Length: > 0 } name ? name : DefaultWaylandDisplay;
        if (Path.IsPathRooted(display))
        {
            return exists(display);
        }

        return environment("XDG_RUNTIME_DIR") is { } folder && Path.IsPathRooted(folder) && exists(Path.Combine(folder, display));
    }
}
