/*
 * Checks how component singletons find, create and lose their instance. Each test reads the static
 * instance property, then changes the world by loading a scene, destroying an object or starting a
 * new host, and reads it again. The instance is held statically, so these tests depend on a new
 * HeadlessHost making instances of earlier tests count as gone. Four kinds are covered: unlocked,
 * locked, scene-bound and template-backed.
 */
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Framework.Tests.Core;

/// <summary>The component singletons: search of the loaded scenes, created hosts, duplicates and scene changes.</summary>
public sealed class SingletonTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The registered scene builds nothing. Loading it serves only to take away the objects that
    /// belong to the current scene.
    /// </summary>
    public SingletonTests() => Scenes.Register("Next", () => { });

    [Fact]
    public void FirstAccess_NothingPlaced_CreatesOneSurvivingHostNamedByKind()
    {
        var table = GlobalTable.instance;
        var plain = PlainManager.instance;
        var net = NetManager.instance;

        Assert.Equal("_GlobalTable", table.GameObject.Name);
        // The unlocked base names its host by the full type name, the locked base by the short
        // one.
        Assert.Equal("_Framework.Tests.Core.PlainManager", plain.GameObject.Name);
        Assert.Equal("_NetManager", net.GameObject.Name);
        Assert.Same(plain, PlainManager.instance);
        Assert.Same(net, NetManager.instance);
        Assert.Single(GameObject.FindObjectsOfType<NetManager>());

        Scenes.Load("Next");

        Assert.All<Component>([table, plain, net], c => Assert.True(EngineObject.IsAlive(c)));
        Assert.Same(net, NetManager.instance);
    }

    /// <summary>Frames ask for managers many times over: once found, asking again costs no garbage.</summary>
    [Fact]
    public void FoundInstance_AskedAgain_AllocatesNothing()
    {
        // The first reads create the hosts and so allocate; they must happen before the byte count
        // is taken.
        var found = (NetManager.instance, SceneManager2.instance, StoredManager.instance);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var same = true;
        for (var i = 0; i < 10; i++)
        {
            // Results are gathered in a bool and asserted after the measurement, so that the
            // assertions' own allocations stay out of it.
            same &= ReferenceEquals(found.Item1, NetManager.instance) && ReferenceEquals(found.Item2, SceneManager2.instance) && ReferenceEquals(found.Item3, StoredManager.instance);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(same);
    }

    [Fact]
    public void PlacedComponent_IsTheInstance_UntilItsSceneGoes_ThenASurvivingHostIsMade()
    {
        var placed = new GameObject("Placed").AddComponent<NetManager>();

        Assert.Same(placed, NetManager.instance);
        // Still one component: the placed one was found by search and no host was made beside it.
        Assert.Single(GameObject.FindObjectsOfType<NetManager>());

        Scenes.Load("Next");
        Assert.False(NetManager.IsExistInstance());
        var made = NetManager.instance;
        // The second load separates the two cases: the placed component went with its scene, while
        // the created host survives.
        Scenes.Load("Next");

        Assert.NotSame(placed, made);
        Assert.Equal("_NetManager", made.GameObject.Name);
        Assert.True(EngineObject.IsAlive(made));
    }

    [Fact]
    public void TwoPlaced_LogsTheKindsErrorOnce_AndUsesTheFirst()
    {
        var first = new GameObject("A").AddComponent<PlainManager>();
        new GameObject("B").AddComponent<PlainManager>();
        var firstNet = new GameObject("C").AddComponent<NetManager>();
        new GameObject("D").AddComponent<NetManager>();
        using var log = new LogCapture();

        Assert.Same(first, PlainManager.instance);
        // The second read returns the kept instance without a new search, which is why the
        // unlocked kind's error appears only once in the log.
        Assert.Same(first, PlainManager.instance);
        Assert.Same(firstNet, NetManager.instance);

        Assert.Equal(
            [
                "[SingletonMB] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.",
                "[SingletonMB<Framework.Tests.Core.NetManager>] there should never be more than 1 singleton",
            ],
            log.Errors);
        // The surplus component is reported but not destroyed.
        Assert.Equal(2, GameObject.FindObjectsOfType<PlainManager>().Count());
    }

    [Fact]
    public void IsExistInstance_NeverCreates_AndIsFalseOnceTheInstanceIsDestroyed()
    {
        Assert.False(PlainManager.IsExistInstance());
        Assert.False(PlainManager.IsExistInstance());
        // Asking whether an instance exists must not create one, so the search still finds nothing
        // after two questions.
        Assert.Empty(GameObject.FindObjectsOfType<PlainManager>());

        var made = PlainManager.instance;
        Assert.True(PlainManager.IsExistInstance());
        GameObject.Destroy(made.GameObject);

        Assert.False(PlainManager.IsExistInstance());
        Assert.NotSame(made, PlainManager.instance);
    }

    [Fact]
    public void InstanceOfAnEarlierRun_CountsAsGone()
    {
        var before = NetManager.instance;
        // Building another host starts a new run. The static reference from the earlier run is
        // still set, but must not be handed out.
        _ = new HeadlessHost();

        Assert.False(NetManager.IsExistInstance());
        Assert.NotSame(before, NetManager.instance);
    }

    [Fact]
    public void SceneBoundKind_HostGoesWithTheScene()
    {
        var made = SceneManager2.instance;
        Assert.Equal("_SceneManager2", made.GameObject.Name);

        Scenes.Load("Next");

        Assert.False(EngineObject.IsAlive(made));
        Assert.NotSame(made, SceneManager2.instance);
    }

    [Fact]
    public void TemplateBacked_TakesTheTemplatesOwnComponent_AndKeepsItAcrossScenes()
    {
        Templates.Register("StoredManager", () =>
        {
            var go = new GameObject("StoredManager");
            // The class default for Source is "host", so the value "template" proves that the
            // component came from the template and was not added to a fresh host.
            go.AddComponent<StoredManager>().Source = "template";
            return go;
        });

        var made = StoredManager.instance;
        Scenes.Load("Next");

        Assert.Equal("template", made.Source);
        Assert.True(EngineObject.IsAlive(made));
        Assert.Same(made, StoredManager.instance);
    }

    [Fact]
    public void TemplateBacked_TemplateWithoutTheComponent_FallsBackToAHost()
    {
        Templates.Register("StoredManager", () =>
        {
            var go = new GameObject("StoredManager");
            go.AddComponent<Marker>();
            return go;
        });

        var made = StoredManager.instance;

        Assert.Equal(("_StoredManager", "host"), (made.GameObject.Name, made.Source));
        // The object made from the unsuitable template must not stay behind in the scene.
        Assert.Empty(GameObject.FindObjectsOfType<Marker>());
    }

    [Theory]
    [InlineData(null, "StoredManager")]
    [InlineData("", "StoredManager")]
    [InlineData("Managers/Net", "Managers/Net/StoredManager")]
    public void TemplateBacked_GetInstance_LooksUnderPathAndShortName(string? path, string stored)
    {
        Templates.Register(stored, () =>
        {
            var go = new GameObject("stored");
            // Source records the key that the template was registered under, so the assertion
            // shows which name was looked up. With the path "Managers/Net" the short type name is
            // appended after a slash; with null it stands alone.
            go.AddComponent<StoredManager>().Source = stored;
            return go;
        });

        Assert.Equal(stored, StoredManager.GetInstance(path).Source);
    }

    [Fact]
    public void TemplateBacked_Missing_LogsTheMissAndMakesAHost()
    {
        using var log = new LogCapture();

        var made = StoredManager.instance;

        Assert.Equal("_StoredManager", made.GameObject.Name);
        // A missing template is logged once as an error, yet the caller still gets a working
        // instance on a created host.
        Assert.Equal(["[ZELBO::AssetUtil] Load:: not loaded, res=StoredManager"], log.Errors);
    }
}
