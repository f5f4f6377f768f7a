using System.Collections;
using Engine.Routines;

namespace Engine.Scene;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the lifecycle hooks: Awake once when the
/// object is first active, OnEnable/OnDisable on every activation change, Start once before the first Update,
/// then Update and LateUpdate each frame, and OnDestroy last.
/// </summary>
public abstract class Component : EngineObject, IRoutineOwner
{
    private bool enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>True while OnEnable has run and OnDisable has not.</summary>
    internal bool EnabledHooksRan { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            GameObject.Registry.NoteStructureChanged();
            if (GameObject.ActiveInHierarchy && Awoken)
            {
                if (value)
                {
                    RunEnable();
                }
                else
                {
                    RunDisable();
                }
            }
        }
    }

    /// <summary>Enabled and on an active object: the state in which Update runs.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && enabled && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => GameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs an iterator routine owned by this component. It runs while the object is active, whether or not the
    /// component is enabled, and stops when the object is deactivated or destroyed; on an inactive object it does
    /// not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine, string? name = null) =>
        GameObject.Registry.Routines.Start(this, routine, name);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component started under <paramref name="name"/>.</summary>
    public void StopRoutine(string name) => GameObject.Registry.Routines.StopByName(this, name);

    public void StopAllRoutines() => GameObject.Registry.Routines.StopAll(this);

    /// <summary>Calls <paramref name="call"/> after <paramref name="delay"/> scaled seconds, under a name that can cancel it.</summary>
    public void Invoke(string name, float delay, Action call) =>
        GameObject.Registry.Routines.Invoke(this, name, delay, -1f, call);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this component after a delay.</summary>
    public void Invoke(string methodName, float delay) =>
        Invoke(methodName, delay, MethodCall(methodName));

    /// <summary>Calls <paramref name="call"/> after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string name, float delay, float rate, Action call) =>
        GameObject.Registry.Routines.Invoke(this, name, delay, rate, call);

    public void InvokeRepeating(string methodName, float delay, float rate) =>
        InvokeRepeating(methodName, delay, rate, MethodCall(methodName));

    public void CancelInvoke(string name) => GameObject.Registry.Routines.CancelInvoke(this, name);

    public void CancelInvoke() => GameObject.Registry.Routines.CancelInvoke(this, null);

    public bool IsInvoking(string name) => GameObject.Registry.Routines.IsInvoking(this, name);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void RunEnable()
    {
        if (EnabledHooksRan)
        {
            return;
        }

        EnabledHooksRan = true;
        if (!Started)
        {
            GameObject.Registry.NoteEnabledBeforeStart();
        }

        Guard(OnEnable);
    }

    internal void RunDisable()
    {
        if (!EnabledHooksRan)
        {
            return;
        }

        EnabledHooksRan = false;
        Guard(OnDisable);
    }

    bool IRoutineOwner.RunsRoutines => !IsDestroyed && GameObject.ActiveInHierarchy;

    void IRoutineOwner.Guard(Action call) => Guard(call);

    /// <summary>Runs a hook; a hook that throws is logged and does not break the frame for everyone else.</summary>
    internal void Guard(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    /// <summary>A guarded call with an argument, so callers need no closure per call.</summary>
    internal void Guard<T>(Action<T> hook, T argument)
    {
        try
        {
            hook(argument);
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    internal void Guard<T1, T2>(Action<T1, T2> hook, T1 first, T2 second)
    {
        try
        {
            hook(first, second);
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    /// <summary>The per-frame step, guarded like every hook but without a delegate per component and frame.</summary>
    internal void GuardedUpdate(bool late)
    {
        try
        {
            if (late)
            {
                LateUpdate();
            }
            else
            {
                Update();
            }
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    private void LogFailure(Exception e) =>
        Diagnostics.Log.Write(Diagnostics.LogLevel.Error, $"{GetType().Name} on '{GameObject.Name}': {e.GetType().Name}: {e.Message}", e.StackTrace ?? string.Empty);

    private Action MethodCall(string methodName)
    {
        var method = GetType().GetMethod(
            methodName,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic,
            Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        return () => method.Invoke(this, null);
    }
}
