/*
 * Checks which video drivers are offered for a given set of environment variables and existing
 * files. Each row passes both as plain text, which the test turns into the two lookups that
 * Reachable takes, so no real display or file is needed.
 */
namespace Beltworks.Desktop.Tests;

public sealed class VideoDriversTests
{
    /// <summary>
    /// "wayland" stands here twice but at most once in an expected row, so repeats must be dropped.
    /// </summary>
    private static readonly string[] Built = ["wayland", "x11", "kmsdrm", "offscreen", "dummy", "evdev", "wayland"];

    [Theory]
    [InlineData("DISPLAY=:0", "", "x11 kmsdrm")]
    [InlineData("", "", "kmsdrm")]
    [InlineData("DISPLAY=:0 XDG_RUNTIME_DIR=/run/user/7", "", "x11 kmsdrm")]
    [InlineData("DISPLAY=:0 XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/wayland-0", "wayland x11 kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/7 WAYLAND_DISPLAY=desk", "/run/user/7/desk", "wayland kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/7 WAYLAND_DISPLAY=desk", "/run/user/7/wayland-0", "kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=desk", "desk", "kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=run WAYLAND_DISPLAY=desk", "run/desk", "kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=/tmp/desk", "/tmp/desk", "wayland kmsdrm")]
    [InlineData("WAYLAND_SOCKET=5", "", "wayland kmsdrm")]
    public void Only_a_display_that_can_be_reached_is_asked_for(string environment, string files, string expected)
    {
        // "DISPLAY=:0" becomes the key DISPLAY with the value ":0"; an empty text gives no
        // variables.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        string[] existing = files.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var drivers = VideoDrivers.Reachable(Built, variables.GetValueOrDefault, existing.Contains);

        Assert.Equal(expected, string.Join(' ', drivers));
    }
}
