using Engine.Routines;

namespace Engine.Scene;

/// <summary>
/// Every live object of one engine runtime: the roots in order, the components in creation order (the order in
/// which they are updated) and the routine scheduler. Hosts make a fresh one; objects remember theirs.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<GameObject> roots = [];
    // Components in creation order, kept only where a frame pass needs them: those still to start, and those whose
    // type has an Update or a LateUpdate (most have neither, and a pass over all of them every frame adds up).
    private readonly List<Component> unstarted = [];
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private int destroyedSinceCompaction;
    private bool enabledSinceStarts;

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

    /// <summary>A component that has not started ran its OnEnable step: the next start pass has work.</summary>
    internal void NoteEnabledBeforeStart() => enabledSinceStarts = true;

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
        // A component can only come to start through its OnEnable step, so with none since the last pass began
        // there is nothing to start (the thousands of pooled components waiting inactive are not walked).
        if (!enabledSinceStarts)
        {
            return;
        }

        enabledSinceStarts = false;

        // Components added during the pass wait for the next frame; started and destroyed ones leave the list.
        var count = unstarted.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = unstarted[i];
            if (!c.Started && c.IsActiveAndEnabled && c.Awoken)
            {
                c.Started = true;
                c.Guard(c.Start);
            }

            if (!c.Started && !c.IsDestroyed)
            {
                unstarted[kept++] = c;
            }
        }

        unstarted.RemoveRange(kept, count - kept);
    }

    internal void RunUpdates(bool late)
    {
        // Components added during the pass wait for their Start next frame; destroyed ones are skipped.
        var list = late ? lateUpdaters : updaters;
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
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
        unstarted.Add(c);
        var steps = FrameSteps.Of(c.GetType());
        if (steps.Update)
        {
            updaters.Add(c);
        }

        if (steps.LateUpdate)
        {
            lateUpdaters.Add(c);
        }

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

        unstarted.RemoveAll(c => c.IsDestroyed);
        updaters.RemoveAll(c => c.IsDestroyed);
        lateUpdaters.RemoveAll(c => c.IsDestroyed);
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
