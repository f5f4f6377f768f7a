/*
 * Checks lookups, active state, transforms and scene loading on small object trees built inside
 * each test. No test runs a frame, so the effect of a change must be readable straight after it.
 * Several tests read the same value again after each change higher in the tree, which would expose
 * a cached result that was not refreshed. Transform results are compared through AssertNear,
 * because rotation leaves small rounding errors.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Scene;

public class HierarchyTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Find_ByNamePathTagAndType_SkipsInactiveUnlessAsked()
    {
        var root = new GameObject("Root");
        var panel = new GameObject("Panel", root.Transform) { Tag = "Box" };
        var button = new GameObject("Button", panel.Transform);
        button.AddComponent<Marker>();
        // Only the panel is switched off; the button's own flag stays on, yet the global lookups
        // must skip it because an ancestor is inactive.
        panel.SetActive(false);

        Assert.Null(GameObject.Find("Button"));
        Assert.Null(GameObject.Find("Root/Panel/Button"));
        Assert.Null(GameObject.FindWithTag("Box"));
        Assert.Null(GameObject.FindObjectOfType<Marker>());
        Assert.NotNull(GameObject.FindObjectOfType<Marker>(includeInactive: true));
        // A search from a transform goes by path among its children and does find inactive ones,
        // unlike the static lookups above.
        Assert.Same(button.Transform, root.Transform.Find("Panel/Button"));

        panel.SetActive(true);
        Assert.Same(button, GameObject.Find("Root/Panel/Button"));
        Assert.Same(button, GameObject.Find("Button"));
        Assert.Same(panel, GameObject.FindWithTag("Box"));
    }

    [Fact]
    public void ActiveInHierarchy_FollowsEveryChangeAboveIt_ReadBetweenChanges()
    {
        var root = new GameObject("Root");
        var panel = new GameObject("Panel", root.Transform);
        var leaf = new GameObject("Leaf", panel.Transform);
        var shelf = new GameObject("Shelf");
        shelf.SetActive(false);
        var seen = new List<bool> { leaf.ActiveInHierarchy };

        root.SetActive(false);
        seen.Add(leaf.ActiveInHierarchy);
        root.SetActive(true);
        seen.Add(leaf.ActiveInHierarchy);
        // Moving under an inactive parent must switch the leaf off although no SetActive call was
        // made on its own branch.
        panel.Transform.SetParent(shelf.Transform);
        seen.Add(leaf.ActiveInHierarchy);
        shelf.SetActive(true);
        seen.Add(leaf.ActiveInHierarchy);
        leaf.Transform.SetParent(null);
        // The leaf has just been detached, so switching the shelf off must no longer reach it and
        // the sixth value stays true.
        shelf.SetActive(false);
        seen.Add(leaf.ActiveInHierarchy);
        leaf.Transform.SetParent(panel.Transform);
        seen.Add(leaf.ActiveInHierarchy);
        GameObject.Destroy(shelf);
        seen.Add(leaf.ActiveInHierarchy);

        Assert.Equal([true, false, true, false, true, true, false, false], seen);
    }

    [Fact]
    public void WorldPosition_FollowsParentRotationAndScale()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(1, 2, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then rotation, then position: (1, 0) becomes (2, 0), turned by 90 degrees (0, 2),
        // and moved by (1, 2) gives (1, 4).
        AssertNear(new Vector3(1, 4, 0), child.Transform.Position);

        child.Transform.Position = new Vector3(3, 2, 0);
        // The inverse order: (3, 2) minus (1, 2) is (2, 0), turned back by 90 degrees (0, -2), and
        // halved (0, -1).
        AssertNear(new Vector3(0, -1, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void WorldPosition_ReadAgain_FollowsEveryChangeAboveIt()
    {
        var grand = new GameObject("g");
        var parent = new GameObject("p", grand.Transform);
        var other = new GameObject("o");
        other.Transform.LocalPosition = new Vector3(-4, 0, 0);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var seen = new List<Vector3> { child.Transform.Position };

        grand.Transform.LocalPosition = new Vector3(0, 3, 0);
        seen.Add(child.Transform.Position);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        seen.Add(child.Transform.Position);
        grand.Transform.LocalScale = new Vector3(2, 2, 1);
        seen.Add(child.Transform.Position);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);
        seen.Add(child.Transform.Position);
        // With worldPositionStays false the local values are kept, so the child jumps: its (0, 1)
        // turned by the parent is (-1, 0), and the new parent at x = -4 makes that (-5, 0).
        parent.Transform.SetParent(other.Transform, worldPositionStays: false);
        seen.Add(child.Transform.Position);
        parent.Transform.SetParent(null, worldPositionStays: false);
        seen.Add(child.Transform.Position);
        child.Transform.Position = new Vector3(5, 5, 0);
        // Reads the inverse mapping instead of a position: the point lies (0, 1) from the child,
        // which the parent's 90 degree turn maps back to (1, 0).
        seen.Add(child.Transform.InverseTransformPoint(new Vector3(5, 6, 0)));

        Vector3[] expected = [new(1, 0, 0), new(1, 3, 0), new(0, 4, 0), new(0, 5, 0), new(-2, 3, 0), new(-5, 0, 0), new(-1, 0, 0), new(1, 0, 0)];
        Assert.Equal(expected.Length, seen.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            AssertNear(expected[i], seen[i]);
        }
    }

    [Fact]
    public void WorldRotationAndScale_ReadAgain_FollowEveryChangeAboveThem()
    {
        var grand = new GameObject("g");
        var parent = new GameObject("p", grand.Transform);
        var child = new GameObject("c", parent.Transform);
        var seen = new List<(float Z, Vector3 Scale)> { (child.Transform.EulerAngles.Z, child.Transform.LossyScale) };

        grand.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        seen.Add((child.Transform.EulerAngles.Z, child.Transform.LossyScale));
        parent.Transform.LocalScale = new Vector3(2, 3, 1);
        seen.Add((child.Transform.EulerAngles.Z, child.Transform.LossyScale));
        child.Transform.LocalEulerAngles = new Vector3(0, 0, 15);
        // Angles add up to 30 + 15 = 45, while LossyScale stays (2, 3, 1): it is the product of
        // the scales axis by axis, unaffected by the child's own turn.
        seen.Add((child.Transform.EulerAngles.Z, child.Transform.LossyScale));
        // Drops the grandparent's 30 degrees but keeps the parent's local scale, leaving 15
        // degrees and (2, 3, 1).
        parent.Transform.SetParent(null, worldPositionStays: false);
        seen.Add((child.Transform.EulerAngles.Z, child.Transform.LossyScale));
        child.Transform.Rotation = Transform.EulerToQuaternion(new Vector3(0, 0, 90));
        seen.Add((child.Transform.EulerAngles.Z, child.Transform.LossyScale));

        (float, Vector3)[] expected = [(0f, Vector3.One), (30f, Vector3.One), (30f, new(2, 3, 1)), (45f, new(2, 3, 1)), (15f, new(2, 3, 1)), (90f, new(2, 3, 1))];
        Assert.Equal(expected.Length, seen.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].Item1, seen[i].Z, 3);
            AssertNear(expected[i].Item2, seen[i].Scale);
        }
    }

    [Fact]
    public void SetParent_KeepingWorld_KeepsPositionAndScale()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c");
        child.Transform.LocalPosition = new Vector3(1, 1, 0);

        // The default keeps the world placement, so the local values must change: position to (1 -
        // 5) / 2 = -2 on x and y, and scale to 0.5.
        child.Transform.SetParent(parent.Transform);

        AssertNear(new Vector3(1, 1, 0), child.Transform.Position);
        AssertNear(new Vector3(1, 1, 1), child.Transform.LossyScale);
    }

    [Theory]
    [InlineData(0f, 0f, 37f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 200f, 0f)]
    [InlineData(10f, 20f, 300f)]
    public void EulerAngles_RoundTripThroughRotation(float x, float y, float z)
    {
        var go = new GameObject("g");
        go.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var q = go.Transform.LocalRotation;

        go.Transform.LocalRotation = q;

        var back = Quaternion.Normalize(go.Transform.LocalRotation);
        // q and -q describe the same rotation, so the absolute dot product is compared; it is
        // close to 1 when two unit quaternions agree.
        Assert.True(MathF.Abs(Quaternion.Dot(back, Quaternion.Normalize(q))) > 0.9999f);
    }

    [Fact]
    public void SetParent_UnderOwnChild_Throws()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);

        // Accepting this would make a cycle, and a walk up the parents would never end.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void SceneLoad_DestroysAllButSurvivors()
    {
        Scenes.Register("one", () => new GameObject("fromOne"));
        Scenes.Register("two", () => new GameObject("fromTwo"));
        var keeper = new GameObject("keeper");
        var keptChild = new GameObject("keptChild", keeper.Transform);
        // Only the child is marked, yet its parent must survive too, since the whole tree is kept.
        Scenes.DontDestroyOnLoad(keptChild);
        var plain = new GameObject("plain");

        Assert.True(Scenes.Load("one"));
        // Found right after Load returns, so the scene's builder runs inside the call. The
        // reference is held to check that the second load destroys the object.
        var fromOne = GameObject.Find("fromOne");
        Assert.True(Scenes.Load("two"));

        Assert.True(EngineObject.IsAlive(keeper));
        Assert.True(EngineObject.IsAlive(keptChild));
        Assert.False(EngineObject.IsAlive(plain));
        Assert.False(EngineObject.IsAlive(fromOne));
        Assert.NotNull(GameObject.Find("fromTwo"));
        Assert.Equal("two", Scenes.ActiveScene);
    }

    [Fact]
    public void SceneLoad_UnknownName_IsLoggedAndChangesNothing()
    {
        using var log = new Diagnostics.LogCapture();
        var plain = new GameObject("plain");

        Assert.False(Scenes.Load("nowhere"));

        // The name must be checked before anything is destroyed, so a failed load leaves the
        // current objects alive.
        Assert.True(EngineObject.IsAlive(plain));
        Assert.Contains(log.Errors, e => e.Contains("'nowhere'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The message carries both vectors because Assert.True alone would not show them.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private sealed class Marker : Component;
}
