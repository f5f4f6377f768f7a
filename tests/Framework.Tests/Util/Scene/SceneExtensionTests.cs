/*
 * Builds small object trees and checks the extension methods that switch, find, name and place
 * scene objects. HookJournal components attached to those objects record enable and disable hooks,
 * so a test can tell a real change of state from a call that did nothing. Many helpers are called
 * both on a GameObject and on its Transform or a component, and the forms have to agree. No test
 * depends on another, since each makes its own objects.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Scene;

/// <summary>Activation, lookups, paths and placement over the scene graph.</summary>
public sealed class SceneExtensionTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so a host has been constructed before a
    /// test body makes its first GameObject.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The expected hooks cover both toggles together. From true to false gives a single "disable",
    /// although two calls ask for the same state.
    /// </summary>
    [Theory]
    [InlineData(true, true, new string[0])]
    [InlineData(false, false, new string[0])]
    [InlineData(true, false, new[] { "disable" })]
    [InlineData(false, true, new[] { "enable" })]
    public void ToggleActive_RunsHooksOnlyForAChange(bool from, bool to, string[] hooks)
    {
        var go = new GameObject("panel");
        var journal = go.AddComponent<HookJournal>();
        go.SetActive(from);
        // SetActive(from) may itself have run a hook, so the journal is emptied to leave only what
        // the toggles cause.
        journal.Hooks.Clear();

        go.ToggleActive(to);
        // The object is already in the wanted state here, so the call through the component must
        // add no second hook.
        journal.ToggleActive(to);

        Assert.Equal(hooks, journal.Hooks);
        Assert.Equal(to, go.ActiveSelf);
    }

    /// <summary>
    /// An active object goes off and on again, giving "disable" then "enable". An inactive one has
    /// nothing to turn off and gets only "enable". Both end active.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "disable", "enable" })]
    [InlineData(false, new[] { "enable" })]
    public void Flush_CyclesAnActiveObject_AndSimplyActivatesAnInactiveOne(bool active, string[] hooks)
    {
        var go = new GameObject("panel");
        var journal = go.AddComponent<HookJournal>();
        go.SetActive(active);
        journal.Hooks.Clear();

        go.Flush();

        Assert.Equal(hooks, journal.Hooks);
        Assert.True(go.ActiveSelf);
    }

    [Fact]
    public void TransformToggle_UnderAnInactiveParent_LeavesTheOwnFlag()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        parent.SetActive(false);

        // The child is already inactive through its parent, so turning it off changes nothing and
        // its own flag stays true.
        child.Transform.ToggleActive(false);
        Assert.True(child.ActiveSelf);

        child.Transform.ToggleActive();
        Assert.True(child.ActiveSelf);
        // GetActive takes the parents into account, so it answers false while the child's
        // ActiveSelf is true.
        Assert.False(SceneObjectUtil.GetActive(child.Transform));
    }

    /// <summary>
    /// With index 2 of five items, the plain form shows items 0 to 2 and the reversed one 3 and 4.
    /// With onlyOne set, item 2 alone is shown, or everything except it when reversed.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { true, true, true, false, false })]
    [InlineData(false, true, new[] { false, false, false, true, true })]
    [InlineData(true, false, new[] { false, false, true, false, false })]
    [InlineData(true, true, new[] { true, true, false, true, true })]
    public void ToggleItems_ShowsTheRowTheFlagsAskFor(bool onlyOne, bool reversed, bool[] shown)
    {
        // ToList is needed because Select is lazy: without it each pass over the items would
        // create new objects, and the assertions would look at others than the ones toggled.
        var items = Enumerable.Range(0, 5).Select(i => new GameObject($"item{i}")).ToList();

        items.ToggleItems(2, onlyOne, reversed);

        Assert.Equal(shown, items.Select(i => i.ActiveSelf));
        // An index past the end is allowed. Items 0 to 4 all come before 9, so the items hidden by
        // the first call are switched on again, this time through a list of transforms.
        items.Select(i => i.Transform).ToList().ToggleItems(9);
        Assert.All(items, i => Assert.True(i.ActiveSelf));
    }

    [Fact]
    public void GetFullName_JoinsTheNamesFromTheRoot()
    {
        var a = new GameObject("A");
        // The inner object B is made first, so that its transform can serve as the parent of C.
        var c = new GameObject("C", new GameObject("B", a.Transform).Transform);

        Assert.Equal("A/B/C", c.GetFullName());
        Assert.Equal("A", a.Transform.GetFullName());
    }

    /// <summary>
    /// A bare name finds a direct child even when it is inactive, as with "shut", and an active
    /// object deeper down, as with "deep". The inactive grandchild "hidden" is reached by its path
    /// "mid/hidden" but not by its name alone.
    /// </summary>
    [Fact]
    public void FindSceneObject_FindsInactiveChildren_ActiveDescendants_NotInactiveDeepOnes()
    {
        var root = new GameObject("root");
        var shut = new GameObject("shut", root.Transform);
        var mid = new GameObject("mid", root.Transform);
        var deep = new GameObject("deep", mid.Transform);
        var hidden = new GameObject("hidden", mid.Transform);
        shut.SetActive(false);
        hidden.SetActive(false);

        Assert.Same(shut, root.FindSceneObject("shut"));
        Assert.Same(deep, root.FindSceneObject("deep"));
        Assert.Same(hidden, root.FindSceneObject("mid/hidden"));
        Assert.Null(root.FindSceneObject("hidden"));
    }

    [Fact]
    public void Lookups_FindOwnFirst_ThenDownward_OrUpward()
    {
        var root = new GameObject("root");
        var own = root.AddComponent<HookJournal>();
        var child = new GameObject("child", root.Transform);
        var below = child.AddComponent<HookJournal>();
        var grandchild = new GameObject("grandchild", child.Transform);

        Assert.Equal([own, below], root.GetAll<HookJournal>());
        // The object's own journal would come first, so the predicate has to turn it down before
        // the search goes on to the child.
        Assert.Same(below, root.GetFirst<HookJournal>(h => h != own));
        // The grandchild has no journal itself. Searching upwards meets the child's before the
        // root's, while the default search on the next line gives null.
        Assert.Same(below, grandchild.Transform.Get<HookJournal>(upwards: true));
        Assert.Null(grandchild.Get<HookJournal>());
        // With the child inactive, the upward search passes over its journal and reaches the
        // root's, unless inactive objects are included.
        child.SetActive(false);
        Assert.Same(own, grandchild.GetComponentInParent<HookJournal>(includeInactive: false));
        Assert.Same(below, grandchild.GetComponentInParent<HookJournal>(includeInactive: true));
        Assert.True(below.Has<HookJournal>());
    }

    [Fact]
    public void SafeDestroyComponent_AndGetOrAdd_WorkOnTheOwnComponent()
    {
        var go = new GameObject("go");
        var added = go.Transform.GetOrAddComponent<HookJournal>();

        // The component already exists, so asking again must return the same instance and not add
        // another.
        Assert.Same(added, BehaviourExtension.GetOrAddComponent<HookJournal>(added));
        go.SafeDestroyComponent<HookJournal>();
        Assert.False(go.Has<HookJournal>());
        // Nothing is left to destroy now, and the call has to return without an exception.
        go.SafeDestroyComponent<HookJournal>();
    }

    [Fact]
    public void SetLayer_ReachesTheActiveSubtree()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var off = new GameObject("off", root.Transform);
        off.SetActive(false);

        root.SetLayer(5);

        // The inactive child keeps layer 0, while the root and the active child take 5.
        Assert.Equal([5, 5, 0], new[] { root.Layer, child.Layer, off.Layer });
    }

    [Fact]
    public void Placement_AddsAndScalesAroundAPivot()
    {
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector3(1f, 1f, 1f);

        // (1, 1, 1) plus (1, 2, 3) is (2, 3, 4), and setting Y alone then gives (2, 7, 4).
        t.AddPosition(new Vector3(1f, 2f, 3f));
        t.SetLocalPositionY(7f);
        Assert.Equal(new Vector3(2f, 7f, 4f), t.LocalPosition);

        t.LocalScale = new Vector3(2f);
        // Going from scale 2 to 4 doubles the distance to the pivot as well, so (2, 7, 4) moves to
        // (4, 14, 8). Adding (1, 2, 3) to the new scale of 4 gives (5, 6, 7).
        t.ScaleAround(Vector3.Zero, new Vector3(4f));
        Assert.Equal(new Vector3(4f, 14f, 8f), t.LocalPosition);
        t.AddLocalScale(new Vector3(1f, 2f, 3f));
        Assert.Equal(new Vector3(5f, 6f, 7f), t.LocalScale);
    }

    /// <summary>
    /// A target 0.3 away is too near and leaves the identity rotation, while one at 0.4 is turned
    /// to, so the limit lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    public void LookRotation_TurnsOnlyForTargetsFarEnough(float distance, bool identity)
    {
        var t = new GameObject("t").Transform;

        var rotation = t.LookRotation(new Vector3(distance, 0f, 0f));

        Assert.Equal(identity, rotation == Quaternion.Identity);
        if (!identity)
        {
            // Local forward is +Z. Turned towards a target on the X axis, it must point along +X.
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            Assert.Equal(1f, forward.X, 4);
        }
    }

    [Fact]
    public void SetRotationZ_KeepsTheOtherAngles()
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0f, 30f, 0f);

        t.SetRotationZ(45f);

        // The angles are compared to three decimals, which leaves room for float rounding when
        // they are read back.
        Assert.Equal(30f, t.EulerAngles.Y, 3);
        Assert.Equal(45f, t.EulerAngles.Z, 3);
    }

    [Fact]
    public void CenterPosition_AddsTheCollidersOffset()
    {
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(1f, 1f, 0f);
        t.GameObject.AddComponent<BoxCollider2D>().Offset = new Vector2(0.5f, -1f);

        // The two-dimensional offset is added to X and Y only: 1 + 0.5 and 1 - 1, with Z kept.
        Assert.Equal(new Vector3(1.5f, 0f, 0f), t.GetCenterPosition());
    }
}
