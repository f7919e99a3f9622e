namespace Beltworks.Game.Tests;

public class EventBusTests
{
    private readonly List<string> _heard = [];

    public EventBusTests() => CommonFlowEventMonitor.Reset();

    [Fact]
    public void ListenersAreCalledOnceEachInOrderUntilReplacedOrRemoved()
    {
        EventBus.AddEventListener("key", Plain);
        EventBus.AddEventListener("key", WithPayload);
        EventBus.AddEventListener("key", Plain);
        EventBus.DisPatchEvent("key", new CEventObj { ProductionID = 4 });
        EventBus.AddKeyEventListener("key", WithKey);
        EventBus.DisPatchEvent("key");
        EventBus.RemoveEventListener("key", WithKey);
        EventBus.DisPatchEvent("key");

        Assert.Equal(["plain", "line 4", "key"], _heard);
        Assert.False(EventBus.HasEventListener("key"));
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        EventBus.AddEventListener("key", () => EventBus.AddKeyEventListener("key", WithKey));
        EventBus.AddEventListener("key", Plain);
        EventBus.DisPatchEvent("key");
        EventBus.DisPatchEvent("key");

        Assert.Equal(["plain", "key"], _heard);
    }

    private void Plain() => _heard.Add("plain");

    private void WithPayload(CEventObj payload) => _heard.Add($"line {payload.ProductionID}");

    private void WithKey(string key, CEventObj payload) => _heard.Add(key);
}
