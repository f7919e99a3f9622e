/*
 * Checks that AddressOpener passes on only http and https addresses, in their escaped form, and
 * drops the rest without throwing.
 */
namespace Beltworks.Desktop.Tests;

public sealed class AddressOpenerTests
{
    [Theory]
    [InlineData("https://store.example/a game", "https://store.example/a%20game")]
    [InlineData("http://store.example", "http://store.example/")]
    [InlineData("", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("market://details?id=1", null)]
    [InlineData("--help", null)]
    public void Only_web_pages_reach_the_browser(string address, string? expected)
    {
        string? opened = null;
        // The callback records the page and returns a bool; if it is not called, opened stays
        // null.
        new AddressOpener(page => (opened = page.AbsoluteUri) != "").Open(address);
        Assert.Equal(expected, opened);
    }
}
