/*
 * Builds triangle meshes for the built-in shapes from two generators: flat grids for the quad,
 * plane and cube, and a profile turned around the vertical axis for the sphere, capsule and
 * cylinder. Both append rows of points to shared lists, then have AddCells index them, so the
 * points must go in row by row before the indices. No state is kept between calls, and each call
 * makes a new mesh.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Meshes;

/// <summary>
/// Makes the built-in shapes: an object named after the shape with its mesh, a renderer and a collider. Sizes
/// follow the usual unit shapes: cube, sphere and quad 1 across, cylinder and capsule 2 tall, plane 10 by 10.
/// </summary>
public static class Primitives
{
    private const int Segments = 24;

    public static GameObject Create(PrimitiveType type)
    {
        var go = new GameObject(type.ToString());
        go.AddComponent<MeshFilter>().SharedMesh = BuildMesh(type);
        go.AddComponent<MeshRenderer>();
        go.AddComponent<ShapeCollider>().Shape = type;
        return go;
    }

    public static Mesh BuildMesh(PrimitiveType type)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        switch (type)
        {
            case PrimitiveType.Quad:
                AddGrid(vertices, triangles, new Vector3(-0.5f, -0.5f, 0f), Vector3.UnitX, Vector3.UnitY, 1, 1);
                break;
            case PrimitiveType.Plane:
                AddGrid(vertices, triangles, new Vector3(-5f, 0f, -5f), new Vector3(0f, 0f, 10f), new Vector3(10f, 0f, 0f), 10, 10);
                break;
            case PrimitiveType.Cube:
                AddCube(vertices, triangles);
                break;
            case PrimitiveType.Sphere:
                AddLathe(vertices, triangles, Arc(0f, 0f, MathF.PI, 16));
                break;
            case PrimitiveType.Capsule:
                // The lower arc ends at height -0.5 and the upper starts at 0.5, both at radius
                // 0.5; the row of cells joining those two rings forms the straight wall.
                AddLathe(vertices, triangles, [.. Arc(-0.5f, 0f, MathF.PI / 2f, 8), .. Arc(0.5f, MathF.PI / 2f, MathF.PI, 8)]);
                break;
            case PrimitiveType.Cylinder:
                // The end points at radius 0 close the caps: the profile runs out along the
                // bottom, up the wall and back in.
                AddLathe(vertices, triangles, [new(0f, -1f), new(0.5f, -1f), new(0.5f, 1f), new(0f, 1f)]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        return new Mesh(type.ToString(), [.. vertices], [.. triangles]);
    }

    private static void AddCube(List<Vector3> vertices, List<int> triangles)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var a = 0; a < 3; a++)
        {
            var normal = axes[a];
            var u = axes[(a + 1) % 3];
            var w = axes[(a + 2) % 3];
            AddGrid(vertices, triangles, (normal - u - w) * 0.5f, u, w, 1, 1);
            // Swapping u and w reverses the winding, so opposite faces turn the same way seen from
            // outside.
            AddGrid(vertices, triangles, (-normal - u - w) * 0.5f, w, u, 1, 1);
        }
    }

    /// <summary>A grid of cols by rows cells spanning <paramref name="u"/> and <paramref name="w"/> from a corner.</summary>
    private static void AddGrid(List<Vector3> vertices, List<int> triangles, Vector3 corner, Vector3 u, Vector3 w, int cols, int rows)
    {
        // Indices count from here, since earlier faces may already fill the list: the cube's
        // second face starts at 4.
        var first = vertices.Count;
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= cols; i++)
            {
                vertices.Add(corner + (u * i / cols) + (w * j / rows));
            }
        }

        AddCells(triangles, first, cols, rows);
    }

    /// <summary>Profile points (radius, height) turned around the vertical axis, one ring per point.</summary>
    private static void AddLathe(List<Vector3> vertices, List<int> triangles, Vector2[] profile)
    {
        var first = vertices.Count;
        foreach (var p in profile)
        {
            // One point more than Segments: the last repeats the first one's place, so the ring
            // closes without wrapping indices.
            for (var i = 0; i <= Segments; i++)
            {
                var angle = 2f * MathF.PI * i / Segments;
                vertices.Add(new Vector3(p.X * MathF.Cos(angle), p.Y, p.X * MathF.Sin(angle)));
            }
        }

        AddCells(triangles, first, Segments, profile.Length - 1);
    }

    /// <summary>
    /// Expects rows + 1 rows of cols + 1 points each, starting at first. A 1 by 1 grid from 0 gives
    /// a = 0 and c = 2, so triangles 0, 2, 1 and 1, 2, 3.
    /// </summary>
    private static void AddCells(List<int> triangles, int first, int cols, int rows)
    {
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < cols; i++)
            {
                var a = first + (j * (cols + 1)) + i;
                var c = a + cols + 1;
                triangles.AddRange([a, c, a + 1, a + 1, c, c + 1]);
            }
        }
    }

    /// <summary>Points of a half-unit circle around height <paramref name="centre"/>, from the bottom upward.</summary>
    private static Vector2[] Arc(float centre, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var k = 0; k <= steps; k++)
        {
            var theta = from + ((to - from) * k / steps);
            // Theta 0 gives the bottom point on the axis, pi / 2 the widest, pi the top.
            points[k] = new Vector2(0.5f * MathF.Sin(theta), centre - (0.5f * MathF.Cos(theta)));
        }

        return points;
    }
}
