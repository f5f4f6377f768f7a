/*
 * Checks two kinds of 2D cast against colliders placed in a headless scene: a ray sent from a
 * transform, and a collider's own shape swept along a direction. Box and Circle create the scene
 * objects, and each test then compares the hit count, collider and distance with values worked out
 * from the geometry. Results go into an array supplied by the caller, and the return value says
 * how many entries were filled. Without a direction, both kinds go along the transform's up axis.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public sealed class Collider2DExtensionTests
{
    /// <summary>
    /// Field initialisers run in textual order, so the host is constructed before the shooter's
    /// GameObject. Keep it first. xUnit creates a new instance of the class for each test, which
    /// gives each one its own pair.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Transform shooter = new GameObject("shooter").Transform;

    [Fact]
    public void Cast2D_HitsTheNearestColliderAlongTheRay()
    {
        // The farther box is created first, so returning colliders in creation order would fail.
        // The expected distances are to the near edges: 3 - 0.5 for the circle and 6 - 0.5 for the
        // box.
        var far = Box("far", new Vector3(6f, 0f, 0f), Vector2.One);
        var near = Circle("near", new Vector3(3f, 0f, 0f), 0.5f);
        var results = new RaycastHit2D[1];

        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results));
        Assert.Same(near, results[0].Collider);
        Assert.Equal(2.5f, results[0].Distance, 4);
        Assert.Equal(new Vector2(2.5f, 0f), results[0].Point);

        near.Enabled = false;
        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results));
        Assert.Same(far, results[0].Collider);
        Assert.Equal(5.5f, results[0].Distance, 4);
    }

    [Fact]
    public void Cast2D_Missing_LeavesTheResultsAlone()
    {
        // This box spans y from 1.5 to 2.5, so a ray along y = 0 passes beneath it.
        Box("beside", new Vector3(3f, 2f, 0f), Vector2.One);
        Box("behind", new Vector3(-3f, 0f, 0f), Vector2.One);
        // A recognisable entry that must still be there afterwards: a miss is reported by the
        // count, not by clearing the array.
        var marker = new RaycastHit2D(null!, new Vector2(9f, 9f), 9f);
        var results = new[] { marker };

        Assert.Equal(0, shooter.Cast2D(Vector2.UnitX, results));
        Assert.Equal(0, shooter.Cast2D(new Vector2(1f, 0f), results, distance: 1f));
        Assert.Equal(marker, results[0]);
    }

    [Fact]
    public void Cast2D_DistanceAndLayerMask_LimitTheHits()
    {
        var box = Box("box", new Vector3(3f, 0f, 0f), Vector2.One);
        box.GameObject.Layer = 5;
        var results = new RaycastHit2D[1];

        Assert.Equal(0, shooter.Cast2D(Vector2.UnitX, results, distance: 2f));
        // The box's face lies exactly 2.5 away, so the distance limit is inclusive.
        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results, distance: 2.5f));
        Assert.Equal(0, shooter.Cast2D(Vector2.UnitX, results, layerMask: ~(1 << 5)));
        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results, layerMask: 1 << 5));
    }

    [Fact]
    public void Cast2D_TurnedColliderAndInsideStart()
    {
        // A 4 x 1 box turned a quarter: it now reaches 2 up and down from its centre.
        var turned = Box("turned", new Vector3(0f, 5f, 0f), new Vector2(4f, 1f));
        turned.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var results = new RaycastHit2D[1];

        Assert.Equal(1, shooter.Cast2D(Vector2.UnitY, results));
        // The turned box spans y from 3 to 7. Ignoring the rotation would give 4.5.
        Assert.Equal(3f, results[0].Distance, 4);

        // The shooter now stands inside the box, which counts as a hit at distance 0.
        shooter.Position = new Vector3(0f, 4f, 0f);
        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results));
        Assert.Equal(0f, results[0].Distance);
    }

    [Fact]
    public void Cast2D_WithoutDirection_GoesAlongTheTransformsUp()
    {
        Box("right", new Vector3(4f, 0f, 0f), Vector2.One);
        // A turn of -90 degrees points the up axis along +x, towards the box whose face is at 3.5.
        shooter.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        var results = new RaycastHit2D[1];

        Assert.Equal(1, shooter.Cast2D(results));
        Assert.Equal(3.5f, results[0].Distance, 4);
    }

    /// <summary>
    /// The size is a side length for a box target and a radius for a circle target, and an expected
    /// distance of -1 means no hit. Two unit shapes 4 apart touch after 4 - 0.5 - 0.5 = 3. Boxes
    /// offset sideways by 0.9 still meet, because their half heights add up to 1; at 1.1 they pass
    /// each other.
    /// </summary>
    public static TheoryData<bool, Vector3, bool, Vector3, float, float> Sweeps => new()
    {
        // Moving shape (box or circle, at the origin, size 1 or radius 0.5) swept along +x against a target.
        { true, new(0f, 0f, 0f), true, new(4f, 0f, 0f), 1f, 3f },
        { true, new(0f, 0f, 0f), true, new(4f, 0.9f, 0f), 1f, 3f },
        { true, new(0f, 0f, 0f), true, new(4f, 1.1f, 0f), 1f, -1f },
        { false, new(0f, 0f, 0f), false, new(4f, 0f, 0f), 0.5f, 3f },
        { false, new(0f, 0f, 0f), true, new(4f, 0f, 0f), 1f, 3f },
        { true, new(0f, 0f, 0f), false, new(4f, 0f, 0f), 0.5f, 3f },
        // A circle passing the box's corner (3.5, 0.4) touches it at x = 3.5 - 0.3, later than the face at 3; one
        // passing 0.7 below the corner misses.
        { false, new(0f, 0f, 0f), true, new(4f, 0.9f, 0f), 1f, 3.2f },
        { false, new(0f, 0f, 0f), true, new(4f, 1.2f, 0f), 1f, -1f },
        // Overlapping at the start, and behind.
        { true, new(0f, 0f, 0f), true, new(0.5f, 0f, 0f), 1f, 0f },
        { true, new(0f, 0f, 0f), true, new(-4f, 0f, 0f), 1f, -1f },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void Cast2D_SweptShape_TouchesAtTheExpectedDistance(bool movingBox, Vector3 from, bool targetBox, Vector3 at, float size, float expected)
    {
        // The cast gives both branches a common type, without which var could not infer one.
        var moving = movingBox ? (Collider2D)Box("moving", from, Vector2.One) : Circle("moving", from, 0.5f);
        _ = targetBox ? (Collider2D)Box("target", at, new Vector2(size, size)) : Circle("target", at, size);
        var results = new RaycastHit2D[2];

        var count = moving.Cast2D(Vector2.UnitX, results);

        if (expected < 0f)
        {
            Assert.Equal(0, count);
            return;
        }

        Assert.Equal(1, count);
        Assert.Equal("target", results[0].Collider.Name);
        Assert.Equal(expected, results[0].Distance, 3);
        // The point is where the moving shape's centre stands at the touch, not the spot of
        // contact: for two unit boxes 4 apart it is x = 3, while the faces meet at x = 3.5.
        Assert.Equal(expected, results[0].Point.X - from.X, 3);
    }

    [Fact]
    public void Cast2D_SweptShape_IgnoresItsOwnObjectAndFiltersLayersAfterTheNearest16()
    {
        var moving = Box("moving", Vector3.Zero, Vector2.One);
        // A second collider on the moving object itself, overlapping from the start; it must not
        // appear among the hits.
        moving.GameObject.AddComponent<CircleCollider2D>();
        var near = Box("near", new Vector3(3f, 0f, 0f), Vector2.One);
        near.GameObject.Layer = 3;
        var far = Circle("far", new Vector3(8f, 0f, 0f), 0.5f);
        var results = new RaycastHit2D[2];

        Assert.Equal(2, moving.Cast2D(Vector2.UnitX, results));
        Assert.Equal([near, far], results.Select(h => h.Collider));
        // Mask 1 admits layer 0, so near on layer 3 drops out and far moves up to the first entry.
        Assert.Equal(1, moving.Cast2D(Vector2.UnitX, results, layerMask: 1));
        Assert.Same(far, results[0].Collider);
        // Near is touched after 3 - 1 = 2 and far after 8 - 1 = 7, so a limit of 5 keeps near
        // alone.
        Assert.Equal(1, moving.Cast2D(Vector2.UnitX, results, distance: 5f));
        Assert.Equal(0, moving.Cast2D(-Vector2.UnitX, results));

        for (var i = 0; i < 16; i++)
        {
            Box($"wall{i}", new Vector3(20f + i, 0f, 0f), Vector2.One).GameObject.Layer = 3;
        }

        // Still among the 16 nearest (near, far, 14 walls), "far" passes the filter; beyond all the walls it is cut off first.
        Assert.Equal(1, moving.Cast2D(Vector2.UnitX, results, layerMask: 1));
        // Near and the first 15 walls now fill the 16 places, and all of them are on layer 3, so
        // the mask leaves nothing.
        far.Transform.Position = new Vector3(50f, 0f, 0f);
        Assert.Equal(0, moving.Cast2D(Vector2.UnitX, results, layerMask: 1));
        // A sweep does not trim its hits to the array, so the caller must provide room for all
        // that pass the filter. The ray tests above, by contrast, pass one slot with two colliders
        // in line.
        Assert.Throws<IndexOutOfRangeException>(() => moving.Cast2D(Vector2.UnitX, new RaycastHit2D[1]));
    }

    [Fact]
    public void Cast2D_SweptShape_WithoutDirectionGoesUpAndTurnedBoxesMeetAtTheirCorners()
    {
        var moving = Box("moving", Vector3.Zero, Vector2.One);
        var diamond = Box("diamond", new Vector3(0f, 4f, 0f), Vector2.One);
        diamond.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var results = new RaycastHit2D[1];

        Assert.Equal(1, moving.Cast2D(results));
        // The diamond's lowest corner hangs half a diagonal, √0.5 ≈ 0.7071, below its centre at 4,
        // and the moving box's top face starts at 0.5. The gap is about 2.793.
        Assert.Equal(4f - 0.5f - MathF.Sqrt(0.5f), results[0].Distance, 3);
    }

    /// <summary>
    /// The collider is returned rather than its object, so that tests can compare it with a hit
    /// directly; the layer and rotation are changed through it afterwards.
    /// </summary>
    private static BoxCollider2D Box(string name, Vector3 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    private static CircleCollider2D Circle(string name, Vector3 position, float radius)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        return circle;
    }
}
