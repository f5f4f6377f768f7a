using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Meshes;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// The gateway to stored assets by name: the content folder first, then the addressable catalogue, whose assets
/// loaded for unloading are recorded for release. Also copies templates and makes empty objects and built-in shapes.
/// </summary>
public static class AssetUtil
{
    private static readonly Dictionary<PrimitiveType, Mesh> primitiveMeshes = [];
    private static readonly List<Template> asyncResources = [];
    private static readonly List<CatalogHandle> asyncHandles = [];

    /// <summary>Catalogue templates loaded with unloading allowed, one entry per load.</summary>
    internal static IReadOnlyList<Template> RecordedTemplates => asyncResources;

    /// <summary>Handles of the other catalogue assets loaded with unloading allowed, one per load.</summary>
    internal static IReadOnlyList<CatalogHandle> RecordedHandles => asyncHandles;

    /// <summary>
    /// An asset of kind <typeparamref name="T"/> named <paramref name="res"/> (text, bytes, texture, template,
    /// settings, or a component taken from the template of that name); a miss is logged and gives null.
    /// </summary>
    public static T? Load<T>(string? res, bool canUnload)
        where T : class
    {
        if (string.IsNullOrEmpty(res))
        {
            Log.Error("[ZELBO::AssetUtil] Load:: res=" + res);
            return null;
        }

        var stored = typeof(Component).IsAssignableFrom(typeof(T)) ? typeof(Template) : typeof(T);
        if (Take<T>(Assets.Find(stored, res)) is { } builtIn)
        {
            return builtIn;
        }

        var handle = Catalog.Load(stored, res);
        var asset = Take<T>(handle.Result);
        if (asset is null)
        {
            Catalog.Release(handle);
            Log.Error("[ZELBO::AssetUtil] Load:: not loaded, res=" + res);
            return null;
        }

        if (canUnload)
        {
            Record(asset, handle);
        }

        return asset;
    }

    /// <summary>A copy of the template at the origin, named like it, under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(Template template, Transform? parent) => Instantiate(template, parent, Vector3.Zero, Vector3.Zero);

    /// <summary>A copy at world position <paramref name="pos"/> with Euler rotation <paramref name="rot"/> (degrees), keeping them under the parent.</summary>
    public static GameObject Instantiate(Template template, Transform? parent, Vector3 pos, Vector3 rot)
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = template.Instantiate();
        copy.Name = template.Name;
        copy.Transform.Position = pos;
        copy.Transform.EulerAngles = rot;
        copy.Transform.SetParent(parent, worldPositionStays: true);
        return copy;
    }

    public static GameObject? Instantiate(string path, Transform? parent) => Instantiate(path, parent, Vector3.Zero, Vector3.Zero);

    /// <summary>Loads the template at <paramref name="path"/> and copies it, named after the path's last part; null when it cannot be loaded.</summary>
    public static GameObject? Instantiate(string path, Transform? parent, Vector3 pos, Vector3 rot)
    {
        var template = Load<Template>(path, canUnload: true);
        return template is null ? null : Instantiate(template, parent, pos, rot);
    }

    /// <summary>Gives catalogue templates back; entries that are null or already gone are skipped.</summary>
    public static void Unload(Template?[] objs)
    {
        foreach (var template in objs)
        {
            if (EngineObject.IsAlive(template))
            {
                Catalog.ReleaseInstance(template!);
            }
        }
    }

    /// <summary>
    /// The scene-change sweep: releases the recorded catalogue assets other than templates, forgets recorded
    /// templates their owners have already released, then lets the engine drop unreferenced content.
    /// </summary>
    public static void UnloadUnusedAssets()
    {
        Guarded("handles", ReleaseHandles);
        Guarded("templates", () => asyncResources.RemoveAll(t => t.IsDestroyed));
        Assets.UnloadUnused();
    }

    /// <summary>A new empty object (the engine's default name when <paramref name="name"/> is empty) at a world pose under the parent.</summary>
    public static GameObject CreateEmpty(string? name, Transform? parent, Vector3 pos, Vector3 rot)
    {
        var go = string.IsNullOrEmpty(name) ? new GameObject() : new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.Position = pos;
        go.Transform.EulerAngles = rot;
        return go;
    }

    /// <summary>A built-in shape; without a collider it is an object named after the kind with the shared mesh and a renderer.</summary>
    public static GameObject CreatePrimitive(PrimitiveType type, bool withCollider)
    {
        if (withCollider)
        {
            return Primitives.Create(type);
        }

        var go = new GameObject(type.ToString());
        go.AddComponent<MeshFilter>().SharedMesh = GetPrimitiveMesh(type);
        go.AddComponent<MeshRenderer>();
        return go;
    }

    /// <summary>The mesh of a built-in shape, taken once from a temporary shape and kept.</summary>
    public static Mesh GetPrimitiveMesh(PrimitiveType type)
    {
        if (!primitiveMeshes.TryGetValue(type, out var mesh))
        {
            var shape = Primitives.Create(type);
            mesh = shape.GetComponent<MeshFilter>()!.SharedMesh!;
            GameObject.Destroy(shape);
            primitiveMeshes[type] = mesh;
        }

        return mesh;
    }

    /// <summary>The active object of that name or root path, else a new root object named by the path's last part.</summary>
    public static Transform GetOrCreateTransform(string name)
    {
        var found = GameObject.Find(name);
        return found is not null ? found.Transform : new GameObject(name[(name.LastIndexOf('/') + 1)..]).Transform;
    }

    /// <summary>The child of <paramref name="parent"/> by name or relative path, else a new child of that name.</summary>
    public static Transform GetOrCreateTransform(string name, Transform parent)
    {
        return parent.Find(name)
            ?? parent.Children.FirstOrDefault(c => c.GameObject.ActiveInHierarchy && c.GameObject.Name == name)
            ?? new GameObject(name, parent).Transform;
    }

    public static Transform? RenameTransform(string name, string newName)
    {
        var found = GameObject.Find(name);
        if (found is null)
        {
            return null;
        }

        found.Name = newName;
        return found.Transform;
    }

    /// <summary>Builds the template's object and takes its <typeparamref name="T"/>; an object without one is destroyed again.</summary>
    internal static T? TakeComponent<T>(Template template)
        where T : class
    {
        var go = template.Instantiate();
        var component = go.GetComponent<T>();
        if (component is null)
        {
            GameObject.Destroy(go);
        }

        return component;
    }

    private static T? Take<T>(object? asset)
        where T : class => asset switch
        {
            T wanted => wanted,
            Template template when typeof(Component).IsAssignableFrom(typeof(T)) => TakeComponent<T>(template),
            _ => null,
        };

    private static void Record(object asset, CatalogHandle handle)
    {
        switch (asset)
        {
            case SettingsAsset:
                break;
            case Template template:
                asyncResources.Add(template);
                break;
            default:
                asyncHandles.Add(handle);
                break;
        }
    }

    private static void ReleaseHandles()
    {
        try
        {
            foreach (var handle in asyncHandles)
            {
                Catalog.Release(handle);
            }
        }
        finally
        {
            asyncHandles.Clear();
        }
    }

    /// <summary>One step of the sweep; its failure is logged and the sweep goes on.</summary>
    private static void Guarded(string list, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Warning($"[ZELBO::AssetUtil] UnloadUnusedAssets:: releasing {list} failed: {e.Message}");
        }
    }
}
