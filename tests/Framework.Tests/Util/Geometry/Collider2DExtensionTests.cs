using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Geometry;

public sealed class Collider2DExtensionTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform shooter = new GameObject("shooter").Transform;

    [Fact]
    public void Cast2D_HitsTheNearestColliderAlongTheRay()
    {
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
        Box("beside", new Vector3(3f, 2f, 0f), Vector2.One);
        Box("behind", new Vector3(-3f, 0f, 0f), Vector2.One);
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
        Assert.Equal(3f, results[0].Distance, 4);

        shooter.Position = new Vector3(0f, 4f, 0f);
        Assert.Equal(1, shooter.Cast2D(Vector2.UnitX, results));
        Assert.Equal(0f, results[0].Distance);
    }

    [Fact]
    public void Cast2D_WithoutDirection_GoesAlongTheTransformsUp()
    {
        Box("right", new Vector3(4f, 0f, 0f), Vector2.One);
        shooter.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        var results = new RaycastHit2D[1];

        Assert.Equal(1, shooter.Cast2D(results));
        Assert.Equal(3.5f, results[0].Distance, 4);
    }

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
