using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Scene;

public class LifecycleTests
{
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
        Attach(new GameObject("a"), "a");
        Assert.Equal(["a.awake", "a.enable"], journal);

        host.RunFrames(2);

        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update", "a.late", "a.update", "a.late"], journal);
    }

    [Fact]
    public void AddComponent_OnInactiveObject_AwakeWaitsForActivation()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        Attach(go, "a");
        host.RunFrames(1);
        Assert.Empty(journal);

        go.SetActive(true);
        host.RunFrames(1);

        Assert.Equal(["a.awake", "a.enable", "a.start", "a.update", "a.late"], journal);
    }

    [Fact]
    public void SetActive_False_DisablesDownTheTreeAndStopsUpdates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var grandChild = new GameObject("g", child.Transform);
        Attach(parent, "p");
        Attach(grandChild, "g");
        host.RunFrames(1);
        journal.Clear();

        parent.SetActive(false);
        host.RunFrames(1);

        Assert.Equal(["p.disable", "g.disable"], journal);
        Assert.False(grandChild.ActiveInHierarchy);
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
        journal.Clear();

        parent.SetActive(true);

        Assert.Empty(journal);
        child.SetActive(true);
        Assert.Equal(["c.enable"], journal);
    }

    [Fact]
    public void Start_RunsOnceAcrossReenabling()
    {
        var c = Attach(new GameObject("a"), "a");
        host.RunFrames(1);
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
        host.RunFrames(1);
        Assert.DoesNotContain("b.start", journal);

        host.RunFrames(1);

        Assert.Contains("b.start", journal);
        Assert.True(journal.IndexOf("b.start") < journal.IndexOf("b.update"));
    }

    [Fact]
    public void ThrowingUpdate_IsLogged_AndOthersStillRun()
    {
        using var log = new Diagnostics.LogCapture();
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
            if (GetComponent<LifecycleRecorder>() is null)
            {
                GameObject.AddComponent(new LifecycleRecorder { Journal = Journal, Label = "b" });
            }
        }
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
