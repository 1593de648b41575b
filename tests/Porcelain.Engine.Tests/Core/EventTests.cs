/*
 * Covers the engine's Event type: the order of its subscribers, changes to the list during a
 * raise, removal, and raising with nobody subscribed. Listeners write their names to a shared
 * list, which then shows who was called and in which order.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class EventTests
{
    private sealed class Listener(List<string> heard, string name)
    {
        public void Hear() => heard.Add(name);
    }

    [Fact]
    public void Raising_calls_subscribers_in_order_on_the_list_as_it_was_when_the_raise_began()
    {
        var heard = new List<string>();
        var grounded = new Event();
        var late = new Listener(heard, "late");
        grounded.Subscribe(() =>
        {
            heard.Add("first");
            grounded.Subscribe(late.Hear);
        });
        grounded.Subscribe(new Listener(heard, "second").Hear);

        grounded.Raise();
        Assert.Equal(["first", "second"], heard);

        heard.Clear();
        // The first handler subscribes the late listener again during this raise, yet it is heard
        // only once, because the new entry again waits for the next raise.
        grounded.Raise();
        Assert.Equal(["first", "second", "late"], heard);
    }

    [Fact]
    public void Unsubscribe_removes_one_entry_matching_owner_and_operation()
    {
        var heard = new List<string>();
        var landing = new Listener(heard, "landing");
        var other = new Listener(heard, "other");
        var crouchStart = new Event();
        crouchStart.Subscribe(landing.Hear);
        crouchStart.Subscribe(other.Hear);
        crouchStart.Subscribe(landing.Hear);

        // Of the two landing entries the later one goes: removing the earlier would give "other"
        // before "landing".
        crouchStart.Unsubscribe(landing.Hear);
        // Same method but another owner, so it matches no entry and removes nothing.
        crouchStart.Unsubscribe(new Listener(heard, "stranger").Hear);
        crouchStart.Raise();

        Assert.Equal(["landing", "other"], heard);
    }

    [Fact]
    public void Raising_without_subscribers_does_nothing()
    {
        var jumped = new Event();
        jumped.Raise();
        Assert.Equal(0, jumped.Count);
    }
}
