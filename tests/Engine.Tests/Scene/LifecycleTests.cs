/*
 * Checks the order in which a scene calls component hooks, using a headless host that advances
 * frame by frame. Recorders write entries such as "a.awake" into one shared journal, so a single
 * list shows the order across several objects. A typical test builds objects, attaches recorders,
 * runs frames and compares the journal, clearing it first when setup entries would get in the way.
 * Small private components at the end cover what a recorder can't: acting from inside a hook,
 * inheriting or hiding a step, and throwing.
 */
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Scene;

public class LifecycleTests
{
    /// <summary>
    /// Created by a field initialiser, so it exists before a test body makes its first object.
    /// xUnit builds a new instance of the class for each test, which gives each one its own host
    /// and an empty journal.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    private LifecycleRecorder Attach(GameObject go, string label)
    {
        // Journal must be set before hooks run, so build the component before attaching it.
        var c = new LifecycleRecorder { Journal = journal, Label = label };
        go.AddComponent(c);
        return c;
    }

    [Fact]
    public void AddComponent_OnActiveObject_AwakeEnableNowStartBeforeFirstUpdate()
    {
        // No frame has run at the first assertion, so awake and enable must come from inside
        // AddComponent, while start waits for a frame.
        Attach(new GameObject("a"), "a");
        Assert.Equal(["a.awake", "a.enable"], journal);

        host.RunFrames(2);

        // Two frames give one start and two update/late pairs.
        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update", "a.late", "a.update", "a.late"], journal);
    }

    [Fact]
    public void AddComponent_OnInactiveObject_AwakeWaitsForActivation()
    {
        var go = new GameObject("a");
        // The object must be inactive before the recorder is attached; otherwise awake and enable
        // would run at once, as in the test above.
        go.SetActive(false);
        Attach(go, "a");
        host.RunFrames(1);
        Assert.Empty(journal);

        go.SetActive(true);
        host.RunFrames(1);

        // The journal is read after the frame, so this fixes the order of the hooks but not
        // whether awake ran within SetActive or within the frame.
        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update", "a.late"], journal);
    }

    [Fact]
    public void SetActive_False_DisablesDownTheTreeAndStopsUpdates()
    {
        var parent = new GameObject("p");
        // The middle object has no recorder, so the hook has to pass through an object without one
        // to reach "g".
        var child = new GameObject("c", parent.Transform);
        var grandChild = new GameObject("g", child.Transform);
        Attach(parent, "p");
        Attach(grandChild, "g");
        host.RunFrames(1);
        journal.Clear();

        parent.SetActive(false);
        host.RunFrames(1);

        // The parent is disabled before its descendant, and the frame that ran afterwards added no
        // update or late entry.
        Assert.Equal(["p.disable", "g.disable"], journal);
        Assert.False(grandChild.ActiveInHierarchy);
        // ActiveSelf is the object's own flag and stays true; ActiveInHierarchy also depends on
        // the ancestors, so it turns false.
        Assert.True(grandChild.ActiveSelf);
    }

    [Fact]
    public void Reactivating_Parent_SkipsChildThatIsInactiveItself()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        Attach(child, "c");
        child.SetActive(false);
        parent.SetActive(false);
        // Drops the awake, enable and disable entries of the setup, so that what follows comes
        // from the reactivation alone.
        journal.Clear();

        parent.SetActive(true);

        Assert.Empty(journal);
        child.SetActive(true);
        // No frame runs in this test, so enable comes directly from SetActive, and awake isn't
        // repeated.
        Assert.Equal(["c.enable"], journal);
    }

    [Fact]
    public void Start_RunsOnceAcrossReenabling()
    {
        var c = Attach(new GameObject("a"), "a");
        host.RunFrames(1);
        // Both changes happen between two frames. The attach gives the first enable and this pair
        // the second, while start keeps its single entry from frame one.
        c.Enabled = false;
        c.Enabled = true;
        host.RunFrames(1);

        Assert.Single(journal, e => e == "a.start");
        Assert.Equal(2, journal.Count(e => e == "a.enable"));
    }

    [Fact]
    public void Destroy_RunsDisableThenDestroy_AndObjectReadsAsAbsent()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        Attach(parent, "p");
        Attach(child, "c");
        host.RunFrames(1);
        journal.Clear();

        GameObject.Destroy(parent);
        host.RunFrames(1);

        // Destruction goes child first, and each object finishes disable and destroy before the
        // next begins. Deactivation, tested above, goes from the parent down instead.
        Assert.Equal(["c.disable", "c.destroy", "p.disable", "p.destroy"], journal);
        Assert.False(EngineObject.IsAlive(parent));
        Assert.False(EngineObject.IsAlive(child));
        Assert.Null(GameObject.Find("p"));
    }

    [Fact]
    public void ComponentAddedDuringUpdate_StartsNextFrame()
    {
        var go = new GameObject("a");
        var spawner = new Spawner { Journal = journal };
        go.AddComponent(spawner);
        // The spawner adds "b" during this frame's update, after which "b" must still be waiting
        // for its start.
        host.RunFrames(1);
        Assert.DoesNotContain("b.start", journal);

        host.RunFrames(1);

        Assert.Contains("b.start", journal);
        // IndexOf gives -1 for a missing entry, so this also fails if "b.update" was not recorded
        // at all.
        Assert.True(journal.IndexOf("b.start") < journal.IndexOf("b.update"));
    }

    /// <summary>
    /// Creation order decides the outcome. With "b" made after the opener, frame one still reaches
    /// its start, giving two updates in two frames. With "b" made before it, start waits for frame
    /// two, leaving one update.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ObjectActivatedByAnotherStart_StartsThatFrameWhenMadeAfterIt_OtherwiseTheNext(bool madeAfter)
    {
        GameObject? late = null;
        if (!madeAfter)
        {
            late = new GameObject("b");
            late.SetActive(false);
            Attach(late, "b");
        }

        var opener = new GameObject("a").AddComponent<Opener>();
        if (madeAfter)
        {
            late = new GameObject("b");
            late.SetActive(false);
            Attach(late, "b");
        }

        // Setting the target after AddComponent is early enough, because the opener's Start waits
        // for the first frame.
        opener.Target = late;
        host.RunFrames(1);
        Assert.Equal(madeAfter, journal.Contains("b.start"));

        host.RunFrames(1);

        // Whichever frame it starts in, "b" gets each of the three hooks once and in this order.
        Assert.Equal(["b.awake", "b.enable", "b.start"], journal.Where(e => e is "b.awake" or "b.enable" or "b.start"));
        Assert.Equal(madeAfter ? 2 : 1, journal.Count(e => e == "b.update"));
    }

    [Fact]
    public void FrameSteps_ComeThroughBaseClasses_AndAHiddenUpdateIsNotOne()
    {
        var inherited = new GameObject("a").AddComponent<InheritedSteps>();
        var hidden = new GameObject("b").AddComponent<HiddenUpdate>();

        host.RunFrames(2);

        Assert.Equal((2, 2), (inherited.Updates, inherited.LateUpdates));
        Assert.Equal(0, hidden.Calls);
        // One start proves that the component took part in the frames, so its zero calls come from
        // the hiding and not from being left out.
        Assert.Equal(1, hidden.Starts);
    }

    [Fact]
    public void ThrowingUpdate_IsLogged_AndOthersStillRun()
    {
        using var log = new Diagnostics.LogCapture();
        // Made before "good", so the failing update is already in the scene when the recorder
        // joins it. The exception must neither end the frame nor escape from RunFrames.
        new GameObject("bad").AddComponent<Thrower>();
        Attach(new GameObject("good"), "good");

        host.RunFrames(1);

        Assert.Contains("good.update", journal);
        Assert.Contains(log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal { get; init; } = [];

        protected internal override void Update()
        {
            // Update runs each frame; without this check a further recorder would be added every
            // time and "b" entries would repeat.
            if (GetComponent<LifecycleRecorder>() is null)
            {
                GameObject.AddComponent(new LifecycleRecorder { Journal = Journal, Label = "b" });
            }
        }
    }

    /// <summary>Activates its target from its Start.</summary>
    private sealed class Opener : Component
    {
        public GameObject? Target { get; set; }

        protected internal override void Start() => Target?.SetActive(true);
    }

    private class CountingSteps : Component
    {
        public int Updates { get; private set; }

        public int LateUpdates { get; private set; }

        protected internal override void Update() => Updates++;

        protected internal override void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// Declares no steps of its own, so its counters rise only if the engine finds overrides made
    /// in a base class.
    /// </summary>
    private sealed class InheritedSteps : CountingSteps
    {
    }

    private sealed class HiddenUpdate : Component
    {
        public int Calls { get; private set; }

        public int Starts { get; private set; }

        // Hides the engine's step instead of overriding it, so the frame never calls it.
        public new void Update() => Calls++;

        protected internal override void Start() => Starts++;
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
