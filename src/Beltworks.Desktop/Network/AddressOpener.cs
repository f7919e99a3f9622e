namespace Beltworks.Desktop;

/// <summary>Hands web pages to the browser, and nothing else: the system would also run a file or another program's link.</summary>
public sealed class AddressOpener(Func<Uri, bool> browse)
{
    public void Open(string address)
    {
        if (address == "")
        {
            return;
        }

        if (WebAddress.OfPage(address) is not { } page)
        {
            Log.Warning("Only http and https addresses are opened.");
        }
        else if (!browse(page))
        {
            Log.Warning($"No browser opened the page at {page.Host}.");
        }
    }
}
