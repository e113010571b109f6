/*
 * Checks the three ways of sending messages: EventBus by message class, Observer by topic name,
 * and OneListener as a plain list of callbacks. Handlers write to the shared list heard, so its
 * content shows both who was called and in which order. They differ on duplicates: the bus keeps
 * them, a topic ignores them, and OneListener moves the callback to the end.
 */
namespace Varnel.Tests;

public class EventTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_message_reaches_the_subscribers_of_its_exact_class_in_order()
    {
        var bus = new EventBus();
        bus.Subscribe<GameEvent>(_ => heard.Add("base"));
        bus.Subscribe<Horn>(Hear);
        // Publishing inside a handler runs at once, so the echo falls between the two horns.
        bus.Subscribe<Horn>(_ => bus.Publish(new Echo()));
        bus.Subscribe<Horn>(Hear);
        bus.Subscribe<Echo>(_ => heard.Add("echo"));
        bus.Publish(new Horn());
        Assert.Equal(["horn", "echo", "horn"], heard);

        heard.Clear();
        // The same method on another object is a different subscriber, so this removes nothing.
        bus.Unsubscribe<Horn>(new EventTests().Hear);
        bus.Unsubscribe<Horn>(Hear);
        bus.Publish(new Horn());
        // Only the earlier of the two equal subscriptions has gone, since the remaining horn comes
        // after the echo.
        Assert.Equal(["echo", "horn"], heard);
    }

    [Fact]
    public void A_topic_holds_a_callback_once()
    {
        var observer = new Observer();
        observer.Add("coins", HearData);
        observer.Add("coins", HearData);
        observer.Add("lives", HearData);
        observer.Notify("coins", 5);
        observer.Remove("coins", HearData);
        observer.Notify("coins", 6);
        // Without data the handler receives null, which is written as an empty text.
        observer.Notify("lives");
        observer.RemoveAllListeners();
        observer.Notify("lives");

        Assert.Equal(["5", ""], heard);
    }

    [Fact]
    public void Listeners_may_come_and_go_during_a_call()
    {
        var listeners = new OneListener<int, string>();
        Action<int, string> leaving = (_, _) => heard.Add("leaving"), joining = (number, text) => heard.Add(text + number);
        listeners.Add((_, _) =>
        {
            listeners.Remove(leaving);
            if (!listeners.Contains(joining)) listeners.Add(joining);
        });
        listeners.Add(leaving);
        listeners.Invoke(1, "first");
        listeners.Invoke(2, "second");

        // In the first call the removed listener is no longer reached and the added one is not yet
        // called.
        Assert.Equal(["second2"], heard);
        Assert.Equal(2, listeners.Count);
    }

    [Fact]
    public void A_listener_added_again_moves_to_the_end_and_a_nested_call_skips_nobody()
    {
        var listeners = new OneListener<bool>();
        Action<bool> last = isOuter => heard.Add(isOuter ? "outer" : "inner");
        listeners.Add(last);
        listeners.Add(isOuter =>
        {
            if (isOuter) listeners.Invoke(false);
        });
        listeners.Add(last);
        listeners.Invoke(true);

        // Had the callback kept its first place, "outer" would come before "inner".
        Assert.Equal(["inner", "outer"], heard);
    }

    void Hear(Horn horn) => heard.Add("horn");

    void HearData(object? data) => heard.Add($"{data}");

    sealed class Horn : GameEvent;

    sealed class Echo : GameEvent;
}
