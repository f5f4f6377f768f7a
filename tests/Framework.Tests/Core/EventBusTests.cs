/*
 * Sets out the delivery rules of the event bus: listeners are kept apart by enum type and tag, and
 * plain listeners run before those that take a parameter. Each test gets its own HeadlessHost and
 * an empty calls list; listeners write to that list, and its content shows who ran and in which
 * order. LogCapture collects the warnings of dispatches that reach nobody. The last tests tie
 * listeners to a component's enabled state or lifetime instead of unsubscribing by hand.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Zelbo.EventBusSystem;

namespace Framework.Tests.Core;

/// <summary>The event bus: who is called, in which order, and what a dispatch that reaches nobody logs.</summary>
public sealed class EventBusTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public enum Ev
    {
        CoinChanged,
        HintChanged,
    }

    /// <summary>
    /// Shares the name and the value 0 of CoinChanged with Ev, so only the enum type can tell the
    /// two events apart.
    /// </summary>
    public enum OtherEv
    {
        CoinChanged,
    }

    [Fact]
    public void Store_LivesOnASurvivingHost()
    {
        // Subscribing first makes sure that the store exists before the scene change it has to
        // survive.
        EventBus.Subscribe<Ev>(_ => { });
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");

        Assert.Equal("_EventBusInternal", EventBusInternal.instance.GameObject.Name);
        Assert.True(EventBusInternal.IsExistInstance());
    }

    [Fact]
    public void DispatchWithParam_CallsPlainListenersFirst_ThenParamListeners_InSubscriptionOrder()
    {
        // The two kinds are subscribed in turn, so the expected order can only come from sorting
        // by kind first and by subscription second.
        EventBus.Subscribe<Ev>((Ev e, object p) => calls.Add($"param1 {e} {p}"));
        EventBus.Subscribe<Ev>(e => calls.Add($"plain1 {e}"));
        EventBus.Subscribe<Ev>((Ev e, object p) => calls.Add($"param2 {e} {p}"));
        EventBus.Subscribe<Ev>(e => calls.Add($"plain2 {e}"));

        EventBus.Dispatch(Ev.HintChanged, 5);

        Assert.Equal(["plain1 HintChanged", "plain2 HintChanged", "param1 HintChanged 5", "param2 HintChanged 5"], calls);
    }

    /// <summary>A clock sends an event several times a second: sending one costs no garbage once its listeners are set up.</summary>
    [Fact]
    public void RepeatedDispatch_AllocatesNothing_AndReachesEveryListener()
    {
        var plain = 0;
        var total = 0f;
        // Boxed once here. Passing a float to each dispatch would box it again and count as
        // garbage.
        object seconds = 2.5f;
        // A wrong event or parameter adds 100 to its counter, so a misdelivery shows in the totals
        // as well as a missing call does.
        EventBus.Subscribe<Ev>(e => plain += e == Ev.HintChanged ? 1 : 100);
        EventBus.Subscribe<Ev>((Ev e, object p) => total += e == Ev.HintChanged && p is float f ? f : 100f);
        // The first dispatch stays outside the measured stretch, as one-time set-up may allocate.
        EventBus.Dispatch(Ev.HintChanged, seconds);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            EventBus.Dispatch(Ev.HintChanged, seconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One warm-up and 20 measured dispatches make 21 calls, and 21 times 2.5 is 52.5.
        Assert.Equal((21, 52.5f), (plain, total));
    }

    [Fact]
    public void ListenerRemovedMidDispatch_IsSkipped_ListenerAddedMidDispatch_WaitsForTheNext()
    {
        void Late(Ev e) => calls.Add("late");
        void Added(Ev e) => calls.Add("added");
        EventBus.Subscribe<Ev>(_ =>
        {
            calls.Add("first");
            // Late is still waiting for its turn in the running dispatch when it is removed, and
            // must not be called any more.
            EventBus.Unsubscribe<Ev>(Late);
            EventBus.Subscribe<Ev>(Added);
        });
        EventBus.Subscribe<Ev>(Late);

        EventBus.Dispatch(Ev.CoinChanged);
        Assert.Equal(["first"], calls);

        // The first listener runs again and repeats both calls: removing Late a second time does
        // nothing, and adding Added again leaves its one entry.
        EventBus.Dispatch(Ev.CoinChanged);
        Assert.Equal(["first", "first", "added"], calls);
    }

    [Fact]
    public void SubscribingTwice_KeepsOneEntry_OneUnsubscribeRemovesIt()
    {
        var handler = new Handler(calls);
        EventBus.Subscribe<Ev>(handler.OnA);
        // Each mention of handler.OnA makes a new delegate object. Delegates are equal when target
        // and method match, which is how the second subscription is recognised.
        EventBus.Subscribe<Ev>(handler.OnA);

        EventBus.Dispatch(Ev.CoinChanged);
        EventBus.Unsubscribe<Ev>(handler.OnA);
        using var log = new LogCapture();
        EventBus.Dispatch(Ev.CoinChanged);

        Assert.Equal(["A CoinChanged"], calls);
        // An event type whose only listener was removed is dispatched silently, unlike one that
        // never had a listener, which logs a warning.
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void TwoHandlersOfOneObject_AndTwoStaticHandlers_AreAllCalled()
    {
        var handler = new Handler(calls);
        // The list is static and outlives the test instance, so entries from an earlier run have
        // to go.
        Handler.StaticCalls.Clear();
        // Handlers must be told apart by target and method together: the first two share their
        // object, and the static ones have no target at all.
        EventBus.Subscribe<Ev>(handler.OnA);
        EventBus.Subscribe<Ev>(handler.OnB);
        EventBus.Subscribe<Ev>(Handler.OnStaticA);
        EventBus.Subscribe<Ev>(Handler.OnStaticB);

        EventBus.Dispatch(Ev.HintChanged);

        Assert.Equal(["A HintChanged", "B HintChanged"], calls);
        Assert.Equal(["static A", "static B"], Handler.StaticCalls);
    }

    [Fact]
    public void NewListener_TakesThePlaceOfTheLatestRemoval()
    {
        void A(Ev e) => calls.Add("A");
        void B(Ev e) => calls.Add("B");
        void C(Ev e) => calls.Add("C");
        void D(Ev e) => calls.Add("D");
        EventBus.Subscribe<Ev>(A);
        EventBus.Subscribe<Ev>(B);
        EventBus.Subscribe<Ev>(C);
        EventBus.Unsubscribe<Ev>(B);
        // D moves into the gap that B left between A and C, so call order equals subscription
        // order only as long as nothing has been removed.
        EventBus.Subscribe<Ev>(D);

        EventBus.Dispatch(Ev.CoinChanged);

        Assert.Equal(["A", "D", "C"], calls);
    }

    /// <summary>
    /// A listener that wants a parameter is not called when the parameter is null, so the second
    /// case reaches nobody although someone is subscribed. A null parameter is printed as nothing
    /// after "param:".
    /// </summary>
    [Theory]
    [InlineData(false, null, "[ZELBO::EventBusInternal] OnValueChanged:: EventBus.Dispatch failed to send: (tag:default, action:CoinChanged, param:)")]
    [InlineData(true, null, "[ZELBO::EventBusInternal] OnValueChanged:: EventBus.Dispatch failed to send: (tag:default, action:CoinChanged, param:)")]
    [InlineData(false, 3, "[ZELBO::EventBusInternal] OnValueChanged:: EventBus.Dispatch failed to send: (tag:default, action:CoinChanged, param:3)")]
    public void DispatchThatReachesNobody_WarnsOncePerDispatch(bool paramListener, object? param, string warning)
    {
        if (paramListener)
        {
            EventBus.Subscribe<Ev>((_, _) => calls.Add("param"));
        }

        using var log = new LogCapture();
        EventBus.Dispatch(Ev.CoinChanged, param);
        // The repeated dispatch has to warn again; the warning is not limited to the first failure
        // of an event.
        EventBus.Dispatch(Ev.CoinChanged, param);

        Assert.Equal([warning, warning], log.Warnings);
        Assert.Empty(calls);
    }

    [Fact]
    public void ParamOnlyListeners_WithParam_AreCalledWithoutWarning()
    {
        EventBus.Subscribe<Ev>((Ev e, object p) => calls.Add($"{e} {p}"));
        using var log = new LogCapture();

        EventBus.Dispatch(Ev.CoinChanged, "x");

        Assert.Equal(["CoinChanged x"], calls);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void EventTypesAndTags_NeverReachEachOther()
    {
        EventBus.Subscribe<Ev>(e => calls.Add($"Ev {e}"));
        EventBus.Subscribe<OtherEv>(e => calls.Add($"OtherEv {e}"));
        EventBus.Subscribe<Ev>("panel", e => calls.Add($"panel {e}"));

        EventBus.Dispatch(OtherEv.CoinChanged);
        EventBus.Dispatch("panel", Ev.HintChanged, null);
        EventBus.Dispatch(Ev.CoinChanged);

        Assert.Equal(["OtherEv CoinChanged", "panel HintChanged", "Ev CoinChanged"], calls);
    }

    [Fact]
    public void ThrowingListener_ReachesTheSender_AndStopsTheDispatch()
    {
        // The exception passes through Dispatch to its caller, and the parameter listener, whose
        // turn would come later, is never reached.
        EventBus.Subscribe<Ev>(_ => throw new InvalidOperationException("boom"));
        EventBus.Subscribe<Ev>((_, _) => calls.Add("param"));

        Assert.Throws<InvalidOperationException>(() => EventBus.Dispatch(Ev.CoinChanged, 1));
        Assert.Empty(calls);
    }

    [Fact]
    public void ClearDuringADispatch_SkipsTheRest()
    {
        // The second listener is still due when the first empties the bus, and must be skipped
        // like one removed singly.
        EventBus.Subscribe<Ev>(_ => EventBus.Clear());
        EventBus.Subscribe<Ev>(_ => calls.Add("after clear"));

        EventBus.Dispatch(Ev.CoinChanged);

        Assert.Empty(calls);
    }

    [Fact]
    public void NullTag_IsRefused()
    {
        Assert.Throws<ArgumentNullException>(() => EventBus.Subscribe<Ev>(null!, _ => { }));
        Assert.Throws<ArgumentNullException>(() => EventBus.Dispatch<Ev>(null!, Ev.CoinChanged, null));
    }

    [Fact]
    public void BindUntilDisable_ListensOnlyWhileEnabled()
    {
        var owner = new GameObject("panel").AddComponent<Marker>();
        owner.BindUntilDisable<Ev>(e => calls.Add($"{e}"));

        EventBus.Dispatch(Ev.CoinChanged);
        owner.GameObject.SetActive(false);
        // An event sent while the owner is inactive is lost; it is not kept for later delivery.
        EventBus.Dispatch(Ev.CoinChanged);
        // Enabling the object subscribes the same callback again without a new bind call.
        owner.GameObject.SetActive(true);
        EventBus.Dispatch(Ev.HintChanged);

        Assert.Equal(["CoinChanged", "HintChanged"], calls);
    }

    [Fact]
    public void BindUntilDestroy_SurvivesDisabling_EndsWithTheObject()
    {
        var owner = new GameObject("panel").AddComponent<Marker>();
        owner.BindUntilDestroy<Ev>("tag", (e, p) => calls.Add($"{e} {p}"));

        // Deactivating must not end this binding; only destroying the object does, before the next
        // dispatch.
        owner.GameObject.SetActive(false);
        EventBus.Dispatch("tag", Ev.CoinChanged, 1);
        GameObject.Destroy(owner.GameObject);
        EventBus.Dispatch("tag", Ev.CoinChanged, 2);

        Assert.Equal(["CoinChanged 1"], calls);
    }

    [Fact]
    public void SubscriberComponent_UnsubscribesOnlyTheLastCallbackBoundThroughIt()
    {
        var owner = new GameObject("panel").AddComponent<Marker>();
        owner.BindUntilDestroy<Ev>(_ => calls.Add("first"));
        // Both calls go through the same component, which remembers just the latest callback.
        // Destroying the owner therefore removes "second", while "first" stays subscribed and is
        // still called.
        owner.BindUntilDestroy<Ev>(_ => calls.Add("second"));

        GameObject.Destroy(owner.GameObject);
        EventBus.Dispatch(Ev.CoinChanged);

        Assert.Equal(["first"], calls);
    }

    /// <summary>
    /// Offers two methods on one object and two static ones, to test how listeners are identified.
    /// The static methods cannot reach the test's calls list and write to StaticCalls instead.
    /// </summary>
    private sealed class Handler(List<string> calls)
    {
        public static List<string> StaticCalls { get; } = [];

        public static void OnStaticA(Ev e) => StaticCalls.Add("static A");

        public static void OnStaticB(Ev e) => StaticCalls.Add("static B");

        public void OnA(Ev e) => calls.Add($"A {e}");

        public void OnB(Ev e) => calls.Add($"B {e}");
    }
}
