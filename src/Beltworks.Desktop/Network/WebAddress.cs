namespace Beltworks.Desktop;

/// <summary>Reads addresses, accepting only those of the web.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address, or null for anything else.</summary>
    public static Uri? OfPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    /// <summary>The same, except that a bare host name counts as an http address.</summary>
    public static Uri? OfServer(string address) => OfPage(address.Contains(Uri.SchemeDelimiter) ? address : $"http://{address}");
}
