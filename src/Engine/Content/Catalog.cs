using Engine.Diagnostics;

namespace Engine.Content;

/// <summary>
/// The addressable catalogue: a second content root, the "Catalog" folder under the content folder, laid out like
/// the content folder (files by path, settings under "Settings/"); its templates are those registered under
/// "Catalog/". Every load returns a handle and counts a reference; when the last reference is released the asset is
/// dropped and reads as absent.
/// </summary>
public static class Catalog
{
    public const string Folder = "Catalog";

    private static readonly Dictionary<(Type Kind, string Name), Entry> Loaded = [];

    /// <summary>Loads an asset and blocks until it is there; a miss gives a handle without result.</summary>
    public static CatalogHandle Load(Type kind, string name)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(name);
        if (!Loaded.TryGetValue((kind, name), out var entry))
        {
            var asset = Assets.Read(Folder, kind, name);
            if (asset is null)
            {
                return new CatalogHandle(kind, name, null);
            }

            entry = new Entry(asset);
            Loaded[(kind, name)] = entry;
        }

        entry.References++;
        return new CatalogHandle(kind, name, entry.Asset);
    }

    public static CatalogHandle Load<T>(string name)
        where T : class => Load(typeof(T), name);

    /// <summary>Live references to an asset; 0 when it is not loaded.</summary>
    public static int ReferenceCount(Type kind, string name) => Loaded.TryGetValue((kind, name), out var e) ? e.References : 0;

    /// <summary>Gives back one handle's reference; false for a miss or a handle already released.</summary>
    public static bool Release(CatalogHandle handle)
    {
        if (!handle.IsValid)
        {
            return false;
        }

        handle.IsValid = false;
        return Drop((handle.Kind, handle.Name));
    }

    /// <summary>Gives back one reference of a template taken from the catalogue.</summary>
    public static bool ReleaseInstance(Template template)
    {
        var prefix = Folder + "/";
        var key = (typeof(Template), template.Path.StartsWith(prefix, StringComparison.Ordinal) ? template.Path[prefix.Length..] : template.Path);
        if (!Loaded.TryGetValue(key, out var entry) || !ReferenceEquals(entry.Asset, template))
        {
            Log.Warning($"[Catalog] ReleaseInstance:: {template} was not loaded from the catalogue");
            return false;
        }

        return Drop(key);
    }

    internal static void Reset() => Loaded.Clear();

    /// <summary>Drops one reference; false when the asset is no longer loaded (a handle of an earlier run).</summary>
    private static bool Drop((Type Kind, string Name) key)
    {
        if (!Loaded.TryGetValue(key, out var entry))
        {
            return false;
        }

        if (--entry.References == 0)
        {
            Loaded.Remove(key);
            if (entry.Asset is Scene.EngineObject unloaded)
            {
                unloaded.IsDestroyed = true;
            }
        }

        return true;
    }

    private sealed class Entry(object asset)
    {
        public object Asset { get; } = asset;

        public int References { get; set; }
    }
}
