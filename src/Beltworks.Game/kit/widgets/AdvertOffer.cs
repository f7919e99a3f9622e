namespace Beltworks.Game;

/// <summary>Keeps an advert button in step with the advert service: "Watch" in colour, or "Loading" in grey.</summary>
public sealed class AdvertOffer : Component
{
    private const float PollInterval = 1;

    private string _pollKey = "";

    /// <summary>Refreshes now and then every second under a scheduler key, until stopped or deactivated.</summary>
    public void StartPolling(string key)
    {
        _pollKey = key;
        Scheduler.Repeat(key, PollInterval, Refresh);
    }

    public void StopPolling()
    {
        Scheduler.UnSchedule(_pollKey);
        _pollKey = "";
    }

    public void Refresh()
    {
        Node.SetGrey(!IsAdvertReady);
        Node.Find<Text>("Cost/Text").Value = Localize(IsAdvertReady ? "WatchADS" : "Loading");
    }

    protected override void OnDisable() => StopPolling();
}
