namespace Beltworks.Desktop;

/// <summary>The native layer on a desktop: an advert is a short break behind a card, and data events go to the log.</summary>
public sealed class DesktopAdverts : NativeStandIn
{
    private Node? _card;

    protected override void Show(AdvertRequest request)
    {
        Log.Info($"Advert break for placement {request.Place}");
        _card?.Destroy();
        _card = AdvertBreak.Show(this);
    }

    protected override void Record(string dataEvent) => Log.Info($"Data event: {dataEvent}");
}
