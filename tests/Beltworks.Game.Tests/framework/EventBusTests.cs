/*
 * Checks the order, replacement and removal of event listeners, and what happens when they change
 * or throw during a dispatch. The listeners write to _heard, so its content shows who was called
 * and in which order. The bus is static and outlives a test, while xUnit makes a new instance of
 * this class, and so a new list, for each one.
 */
namespace Beltworks.Game.Tests;

public class EventBusTests
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Listeners left by an earlier test would otherwise still be called.
    /// </summary>
    public EventBusTests() => CommonFlowEventMonitor.Reset();

    [Fact]
    public void ListenersAreCalledOnceEachInOrderUntilReplacedOrRemoved()
    {
        EventBus.AddEventListener("key", Plain);
        EventBus.AddEventListener("key", WithPayload);
        // Adding the same listener again has no effect: the first dispatch calls Plain once, in
        // its first place.
        EventBus.AddEventListener("key", Plain);
        EventBus.DisPatchEvent("key", new CEventObj { ProductionID = 4 });
        // This kind of registration replaces the listeners of the key, so the second dispatch is
        // heard by WithKey alone.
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
        // The replacement happens while the first dispatch is running. Plain is still called in
        // that round, and WithKey is heard from the second on.
        EventBus.AddEventListener("key", () => EventBus.AddKeyEventListener("key", WithKey));
        EventBus.AddEventListener("key", Plain);
        EventBus.DisPatchEvent("key");
        EventBus.DisPatchEvent("key");

        Assert.Equal(["plain", "key"], _heard);
    }

    [Fact]
    public void A_chain_cleared_during_a_dispatch_is_heard_to_its_end_and_then_no_more()
    {
        // The first listener clears the bus, yet Plain after it is still reached. The second
        // dispatch finds nobody.
        EventBus.AddEventListener("key", EventBus.RemoveAllkeyEventListener);
        EventBus.AddEventListener("key", Plain);
        EventBus.DisPatchEvent("key");
        EventBus.DisPatchEvent("key");
        // A dispatch without a key or payload must pass quietly.
        new CommonFlowEventMonitor().DispatchDBEvent(null, null);

        Assert.Equal(["plain"], _heard);
        Assert.False(EventBus.HasEventListener("key"));
    }

    [Fact]
    public void A_listener_that_throws_ends_only_the_dispatch_that_it_is_in()
    {
        var fails = true;
        EventBus.AddEventListener("key", () =>
        {
            if (fails)
            {
                throw new InvalidOperationException();
            }
        });
        EventBus.AddEventListener("key", Plain);

        // The exception reaches the caller and Plain is skipped in this round. Both listeners stay
        // registered, so the next dispatch adds the single "plain".
        Assert.Throws<InvalidOperationException>(() => EventBus.DisPatchEvent("key"));
        fails = false;
        EventBus.DisPatchEvent("key");
        Assert.Equal(["plain"], _heard);
    }

    private void Plain() => _heard.Add("plain");

    private void WithPayload(CEventObj payload) => _heard.Add($"line {payload.ProductionID}");

    private void WithKey(string key, CEventObj payload) => _heard.Add(key);
}
