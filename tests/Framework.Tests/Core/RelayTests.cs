/*
 * Checks how a relay stores, orders and drops its listeners, both persistent and one-time. Most
 * tests add listeners that append a name to the shared calls list, dispatch, and then compare that
 * list and the relay's counters with the expected values. The order of names in calls therefore
 * stands for the order of execution. xUnit builds a new object of the class for each test case, so
 * calls starts empty and needs no clearing.
 */
using Zelbo.Relays;

namespace Framework.Tests.Core;

/// <summary>Relays: listener lists, their growth, dispatch order and removal while dispatching.</summary>
public sealed class RelayTests
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Each call returns a new delegate with its own captured name, so two calls with the same name
    /// do not give equal listeners. A test that adds, removes or looks up the same listener twice
    /// must keep the delegate in a variable.
    /// </summary>
    private Action Named(string name) => () => calls.Add(name);

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 2, 2)]
    public void SameListenerTwice_IsRefusedUnlessDuplicatesAreAllowed(bool allowDuplicates, uint count, int called)
    {
        var relay = new Relay();
        var listener = Named("a");

        Assert.True(relay.AddListener(listener, allowDuplicates));
        // The second add succeeds only if duplicates are allowed. The relay then holds the one
        // delegate twice and a single dispatch runs it twice.
        Assert.Equal(allowDuplicates, relay.AddListener(listener, allowDuplicates));
        relay.Dispatch();

        Assert.Equal(count, relay.listenerCount);
        Assert.Equal(called, calls.Count);
    }

    [Fact]
    public void PersistentArray_DoublesFromOne_AndKeepsItsLengthAfterRemoveAll()
    {
        var relay = new Relay();
        // The capacity is noted before the first add and after each of the five, so seen has six
        // entries. The array grows only when full: adds 1 to 5 leave it at 1, 2, 4, 4 and 8.
        var seen = new List<uint> { relay.Capacity };
        for (var i = 0; i < 5; i++)
        {
            relay.AddListener(Named($"{i}"));
            seen.Add(relay.Capacity);
        }

        relay.RemoveAll(true, true);

        Assert.Equal([1u, 1u, 2u, 4u, 4u, 8u], seen);
        Assert.Equal((0u, 8u), (relay.listenerCount, relay.Capacity));
    }

    [Fact]
    public void Dispatch_RunsPersistentThenOneTime_EachLastToFirst_AndEmptiesTheOneTimeList()
    {
        var relay = new Relay();
        relay.AddListener(Named("p1"));
        relay.AddOnce(Named("o1"));
        relay.AddListener(Named("p2"));
        relay.AddOnce(Named("o2"));

        relay.Dispatch();
        relay.Dispatch();

        // Within each list the newest listener runs first. The second dispatch adds only p2 and
        // p1, because the first one used up o2 and o1.
        Assert.Equal(["p2", "p1", "o2", "o1", "p2", "p1"], calls);
        Assert.Equal((2u, 0u), (relay.listenerCount, relay.oneTimeListenersCount));
    }

    [Fact]
    public void ListenerRemovingItself_DoesNotStopTheOthers()
    {
        var relay = new Relay();
        // The variable is assigned before the lambda is built because the lambda refers to it; it
        // holds the delegate by the time the dispatch calls it.
        Action? self = null;
        self = () =>
        {
            calls.Add("self");
            relay.RemoveListener(self!);
        };
        relay.AddListener(Named("first"));
        relay.AddListener(self);
        relay.AddListener(Named("last"));

        relay.Dispatch();

        // Dispatch walks from the last index down, so when self at index 1 removes itself, first
        // at index 0 is still ahead and is reached.
        Assert.Equal(["last", "self", "first"], calls);
        Assert.Equal(2u, relay.listenerCount);
    }

    [Fact]
    public void RemoveAllWithListenersStillPending_ThrowsTheSharedFailure()
    {
        var relay = new Relay();
        relay.AddListener(Named("pending"));
        // Added last, this listener runs first and empties the persistent list while "pending" is
        // still to come, which makes the dispatch throw.
        relay.AddListener(() => relay.RemoveAll(true, false));

        var first = Assert.Throws<ArgumentOutOfRangeException>(relay.Dispatch);
        // Both listeners are added anew because the failed dispatch left the persistent list
        // cleared.
        relay.AddListener(Named("pending"));
        relay.AddListener(() => relay.RemoveAll(true, false));
        var second = Assert.Throws<ArgumentOutOfRangeException>(relay.Dispatch);

        Assert.Same(first, second);
        Assert.StartsWith("Fewer listeners than expected.", first.Message, StringComparison.Ordinal);
        Assert.Empty(calls);
    }

    [Fact]
    public void ThrowingListener_ReachesTheDispatcher_OneTimeListenersTakenStayRemoved()
    {
        var relay = new Relay<int>();
        relay.AddListener(n => calls.Add($"persistent {n}"));
        relay.AddOnce(n => calls.Add($"not reached {n}"));
        // Added last, so it runs first among the one-time listeners. It is taken off the list
        // before it is called and stays off although it throws; the other one-time listener
        // remains, giving the counts 1 and 1.
        relay.AddOnce(_ => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => relay.Dispatch(1));

        Assert.Equal(["persistent 1"], calls);
        Assert.Equal((1u, 1u), (relay.listenerCount, relay.oneTimeListenersCount));
    }

    [Fact]
    public void OneTimeArray_GrowsFromNothingToOne_ThenDoubles_AndRefusesDuplicates()
    {
        var relay = new Relay();
        var seen = new List<uint> { relay.OnceCapacity };
        for (var i = 0; i < 3; i++)
        {
            relay.AddOnce(Named($"{i}"));
            seen.Add(relay.OnceCapacity);
        }

        // This fourth listener fits the capacity of 4 reached above. Adding and removing it once
        // leaves the count at 3.
        var listener = Named("again");
        Assert.True(relay.AddOnce(listener));
        Assert.False(relay.AddOnce(listener));
        Assert.True(relay.RemoveOnce(listener));
        Assert.False(relay.RemoveOnce(listener));

        Assert.Equal([0u, 1u, 2u, 4u], seen);
        Assert.Equal(3u, relay.oneTimeListenersCount);
    }

    [Fact]
    public void Link_IsOneObject_AndAddsLikeTheRelay()
    {
        var relay = new Relay<bool>();
        var link = relay.link;
        Action<bool> listener = ok => calls.Add($"{ok}");

        Assert.Same(link, relay.link);
        Assert.True(link.AddListener(listener));
        // Refused because the link has already put the same delegate into the relay's own list.
        Assert.False(relay.AddListener(listener));
        Assert.True(link.Contains(listener));
        relay.Dispatch(true);

        Assert.Equal(["True"], calls);
    }

    [Fact]
    public void Binding_RefusedForAPresentListener_DisableAndEnableMoveItToTheEnd()
    {
        var relay = new Relay();
        var a = Named("a");
        var binding = relay.link.BindListener(a)!;
        relay.AddListener(Named("b"));

        Assert.Null(relay.BindListener(a));
        Assert.True(binding.Enable(false));
        Assert.False(binding.Enable(false));
        Assert.Equal(1u, binding.listenerCount);
        // Enabling adds the listener again at the end of the list, behind b. Since dispatch goes
        // last to first, a now runs before b; without the two switches the order would be b, a.
        Assert.True(binding.Enable(true));
        relay.Dispatch();

        Assert.True(binding.enabled);
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void EveryArity_PassesItsArguments()
    {
        var two = new Relay<int, string>();
        var three = new Relay<int, string, bool>();
        var four = new Relay<int, string, bool, float>();
        two.link.AddListener((a, b) => calls.Add($"{a}{b}"));
        three.link.AddOnce((a, b, c) => calls.Add($"{a}{b}{c}"));
        four.link.AddListener((a, b, c, d) => calls.Add($"{a}{b}{c}{d}"));

        two.Dispatch(1, "x");
        three.Dispatch(2, "y", true);
        four.Dispatch(3, "z", false, 0.5f);

        Assert.Equal(["1x", "2yTrue", "3zFalse0.5"], calls);
    }
}
