using Engine.Routines;

namespace Engine.Scene;

/// <summary>
/// Every live object of one engine runtime: the roots in order, the components in creation order (the order in
/// which they are updated) and the routine scheduler. Hosts make a fresh one; objects remember theirs.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<GameObject> roots = [];
    private readonly List<Component> components = [];
    private int destroyedSinceCompaction;

    private static SceneRegistry current = new();

    public static SceneRegistry Current
    {
        get => current;
        internal set
        {
            current = value;
            RoutineScheduler.Current = value.Routines;
        }
    }

    public RoutineScheduler Routines { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Counts changes of structure: objects and components added or removed, parents, sibling order, activation, enable flags.</summary>
    internal int StructureVersion { get; private set; }

    internal void NoteStructureChanged() => StructureVersion++;

    /// <summary>Objects depth first from the roots, in child order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var root in roots.ToArray())
        {
            foreach (var o in Walk(root, includeInactive))
            {
                yield return o;
            }
        }
    }

    public GameObject? Find(string nameOrPath, bool includeInactive)
    {
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.TrimStart('/').Split('/', 2);
            var root = roots.FirstOrDefault(r => r.Name == parts[0] && (includeInactive || r.ActiveInHierarchy));
            var found = root is null ? null : parts.Length == 1 ? root.Transform : root.Transform.Find(parts[1]);
            return found is not null && (includeInactive || found.GameObject.ActiveInHierarchy) ? found.GameObject : null;
        }

        return AllObjects(includeInactive).FirstOrDefault(o => o.Name == nameOrPath);
    }

    /// <summary>Runs Start for components that became active and enabled since the last frame.</summary>
    internal void RunPendingStarts()
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (!c.Started && c.IsActiveAndEnabled && c.Awoken)
            {
                c.Started = true;
                c.Guard(c.Start);
            }
        }
    }

    internal void RunUpdates(bool late)
    {
        // Components added during the pass wait for their Start next frame; destroyed ones are skipped.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                c.GuardedUpdate(late);
            }
        }

        Compact();
    }

    internal void Register(GameObject go)
    {
        roots.Add(go);
        StructureVersion++;
    }

    internal void RegisterComponent(Component c)
    {
        components.Add(c);
        StructureVersion++;
    }

    internal void Unregister(GameObject go)
    {
        roots.Remove(go);
        StructureVersion++;
    }

    internal void NoteComponentDestroyed()
    {
        destroyedSinceCompaction++;
        StructureVersion++;
    }

    internal void AddRoot(GameObject go)
    {
        roots.Add(go);
        StructureVersion++;
    }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        StructureVersion++;
    }

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
        StructureVersion++;
    }

    internal void Compact()
    {
        if (destroyedSinceCompaction == 0)
        {
            return;
        }

        components.RemoveAll(c => c.IsDestroyed);
        destroyedSinceCompaction = 0;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (!includeInactive && !go.ActiveInHierarchy)
        {
            yield break;
        }

        yield return go;
        foreach (var child in go.Transform.Children.ToArray())
        {
            foreach (var o in Walk(child.GameObject, includeInactive))
            {
                yield return o;
            }
        }
    }
}
