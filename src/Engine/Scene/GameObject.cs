namespace Engine.Scene;

/// <summary>A named node of the scene: a transform, components, a tag and a layer, and an active flag.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private int activeVersion = -1;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Registry = SceneRegistry.Current;
        Transform = new Transform(this);
        Registry.Register(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, worldPositionStays: false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Active itself and under active parents. Every frame asks it of each component several times, so the walk up
    /// the parents is kept until the registry's structure changes (activation and parents are part of it).
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed)
            {
                return false;
            }

            var version = Registry.StructureVersion;
            if (activeVersion != version)
            {
                activeInHierarchy = activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
                activeVersion = version;
            }

            return activeInHierarchy;
        }
    }

    /// <summary>Survives scene loads (set through <see cref="Scenes.DontDestroyOnLoad"/>).</summary>
    public bool SurvivesSceneLoad { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The runtime this object belongs to; an object of an earlier runtime is no longer in the scene.</summary>
    public SceneRegistry Registry { get; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        var was = ActiveInHierarchy;
        activeSelf = value;
        Registry.NoteStructureChanged();
        OnHierarchyActiveChanged(was);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (for components that need constructor arguments).</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed '{Name}'.");
        }

        component.GameObject = this;
        components.Add(component);
        Registry.RegisterComponent(component);
        if (ActiveInHierarchy)
        {
            Activate(component);
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>This object's components and its descendants', depth first in child order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var c in GetComponents<T>())
        {
            yield return c;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var c in child.GameObject.GetComponentsInChildren<T>(includeInactive))
            {
                yield return c;
            }
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Destroys an object with its children, or a single component; both then read as absent. Any other object (a
    /// texture) is only marked, so the backend lets go of its copy.
    /// </summary>
    public static void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case GameObject go:
                go.DestroyTree();
                break;
            case Component c:
                c.GameObject.DestroyComponent(c);
                break;
            case not null:
                obj.IsDestroyed = true;
                break;
        }
    }

    /// <summary>Finds an active object by name, or by a "/"-separated path from a root.</summary>
    public static GameObject? Find(string nameOrPath) => SceneRegistry.Current.Find(nameOrPath, includeInactive: false);

    public static GameObject? FindWithTag(string tag) => FindGameObjectsWithTag(tag).FirstOrDefault();

    public static IEnumerable<GameObject> FindGameObjectsWithTag(string tag) =>
        SceneRegistry.Current.AllObjects(includeInactive: false).Where(o => o.Tag == tag);

    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class => FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class => SceneRegistry.Current.AllObjects(includeInactive).SelectMany(o => o.GetComponents<T>())
            .Where(c => includeInactive || c is not Component { Enabled: false });

    public override string ToString() => $"GameObject({Name})";

    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive)
        {
            return;
        }

        if (now)
        {
            foreach (var c in components.ToArray())
            {
                Activate(c);
            }
        }
        else
        {
            foreach (var c in components.ToArray())
            {
                // Routines end with the object's activity, the disabled components' ones too.
                Registry.Routines.StopAll(c);
                c.RunDisable();
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.GameObject.activeSelf)
            {
                child.GameObject.OnHierarchyActiveChanged(wasActive);
            }
        }
    }

    private void Activate(Component c)
    {
        if (c.IsDestroyed || !ActiveInHierarchy)
        {
            return;
        }

        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Guard(c.Awake);
        }

        if (c.Enabled && ActiveInHierarchy && !c.IsDestroyed)
        {
            c.RunEnable();
        }
    }

    private void DestroyTree()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.DestroyTree();
        }

        foreach (var c in components.ToArray())
        {
            DestroyComponent(c);
        }

        IsDestroyed = true;
        Transform.DetachForDestroy();
        Registry.Unregister(this);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.RunDisable();
        Registry.Routines.CancelAll(c);
        if (c.Awoken)
        {
            c.Guard(c.OnDestroy);
        }

        c.IsDestroyed = true;
        components.Remove(c);
        Registry.NoteComponentDestroyed();
    }
}
