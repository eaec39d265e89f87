/*
 * Adds handlers to the static EventManager and DynamicEventManager, raises keys and checks which
 * handlers ran and in what order. Subscriptions are static state, so each test boots its own host,
 * and booting again is what clears them. Adding returns a container whose Invoke releases that
 * subscription.
 */
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.Events.Hub;

public sealed class EventManagerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_raise_reaches_only_its_own_kind_of_payload()
    {
        using var host = TestHost.Boot();
        EventManager.Add("Win", () => _heard.Add("plain"));
        EventManager.Add<string>(MainEnumEvent.Win, text => _heard.Add(text));
        // Leaves its mark by removing "text", so that word's absence from the result shows that
        // the bool raise arrived.
        EventManager.Add<bool>("Win", () => _heard.Remove("text"));
        EventManager.Add("Win", values => _heard.Add($"array{values.Length}"));
        DynamicEventManager.Add("Win", (object? value) => _heard.Add($"dynamic{value}"));
        DynamicEventManager.Add("Win", (object?[] values) => _heard.Add($"dynamics{values.Length}"));
        // An enum value without a name turns into its number as text, so (MainEnumEvent)(-7)
        // raises the key "-7".
        EventManager.Add("-7", () => _heard.Add("unnamed"));

        EventManager.Invoke(MainEnumEvent.Win);
        // Keys are case-sensitive, so nothing hears this.
        EventManager.Invoke("win");
        EventManager.Invoke("Win", "text");
        EventManager.Invoke(MainEnumEvent.Win, "kept");
        EventManager.Invoke<object>("Win", "as a base type");
        EventManager.Invoke<bool>("Win");
        EventManager.Invoke(MainEnumEvent.Win, [1, 2]);
        DynamicEventManager.Invoke("Win", 3);
        DynamicEventManager.InvokeArray("Win", [1]);
        EventManager.Invoke((MainEnumEvent)(-7));

        Assert.Equal(["plain", "kept", "array2", "dynamic3", "dynamics1", "unnamed"], _heard);
    }

    [Fact]
    public void Each_release_takes_away_one_subscription()
    {
        using var host = TestHost.Boot();
        var disposal = new EventDisposal();
        var first = EventManager.Add("Key", Hear);
        EventManager.Add("Key", Hear).AddTo(disposal);
        EventManager.Add("Key", Hear);

        first.Invoke();
        // A repeated release must not take away another of the equal handlers: three minus one
        // leaves two.
        first.Invoke();
        Assert.Equal(2, CountHearers());

        disposal.Dispose();
        Assert.Equal(1, CountHearers());

        EventManager.Remove("Key", Hear);
        Assert.Equal(0, CountHearers());

        EventManager.Add("Key", Hear);
        host.QuitAndBootAgain();
        Assert.Equal(0, CountHearers());
    }

    [Fact]
    public void Handlers_may_come_go_and_raise_again_during_a_raise()
    {
        using var host = TestHost.Boot();
        DisposeContainer own = null!, later = null!;
        // It releases itself before raising again, or it would recurse without end. The inner
        // raise reaches "stays" and "new". The outer one then goes on to "stays" alone, skipping
        // the removed handler and the one added meanwhile.
        own = EventManager.Add("Key", () =>
        {
            own.Invoke();
            later.Invoke();
            EventManager.Add("Key", () => _heard.Add("new"));
            EventManager.Invoke("Key");
            _heard.Add("|");
        });
        EventManager.Add("Key", () => _heard.Add("stays"));
        later = EventManager.Add("Key", () => _heard.Add("removed"));

        EventManager.Invoke("Key");

        Assert.Equal(["stays", "new", "|", "stays"], _heard);
    }

    [Fact]
    public void A_failing_handler_stops_the_raise_but_not_the_next()
    {
        using var host = TestHost.Boot();
        var failing = EventManager.Add("Key", () => throw new InvalidOperationException());
        EventManager.Add("Key", Hear);

        // The exception reaches the raiser, and the handler behind the failing one is not run.
        Assert.Throws<InvalidOperationException>(() => EventManager.Invoke("Key"));
        Assert.Empty(_heard);

        failing.Invoke();
        Assert.Equal(1, CountHearers());
    }

    private void Hear() => _heard.Add("heard");

    /// <summary>
    /// Counts by raising the key, and clears what was heard before.
    /// </summary>
    private int CountHearers()
    {
        _heard.Clear();
        EventManager.Invoke("Key");
        return _heard.Count;
    }
}
