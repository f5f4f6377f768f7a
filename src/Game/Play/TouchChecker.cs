using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.World;

/// <summary>
/// The one input router of the play screens: forwards the recogniser's touch and drag events to the object the
/// touch began on, when that object registered for them and the router is on, with a drag force measured from
/// the pointer's last few frames. A touch the router stops forwarding part-way (switched off, or its object gone)
/// is ended for its object as a release, so no object is left holding a touch and no stale target remains. The
/// engine tracks one pointer, so there is no second finger to switch off.
/// </summary>
public sealed class TouchChecker : SingletonMB<TouchChecker>
{
    /// <summary>Velocity samples kept for the drag force.</summary>
    public const int MaxSamples = 5;

    private readonly Dictionary<GameObject, Action<Vector3>> onTouchStart = [];
    private readonly Dictionary<GameObject, Action<Vector3>> onTouchDown = [];
    private readonly Dictionary<GameObject, Action<Vector3>> onTouchUp = [];
    private readonly Dictionary<GameObject, Action> onDragStart = [];
    private readonly Dictionary<GameObject, Action<Vector2>> onDragEnd = [];
    private readonly Queue<Vector2> dragForceQueue = new(MaxSamples + 1);
    private Vector3 touchPosOld;
    private bool subscribed;

    public GameObject? touchTarget { get; private set; }

    public GameObject? dragTarget { get; private set; }

    public bool turnOn { get; private set; }

    public int SampleCount => dragForceQueue.Count;

    public void AddCallback_TouchStart(GameObject go, Action<Vector3> callback) => onTouchStart.TryAdd(go, callback);

    public void AddCallback_TouchDown(GameObject go, Action<Vector3> callback) => onTouchDown.TryAdd(go, callback);

    public void AddCallback_TouchUp(GameObject go, Action<Vector3> callback) => onTouchUp.TryAdd(go, callback);

    public void AddCallback_DragStart(GameObject go, Action callback) => onDragStart.TryAdd(go, callback);

    public void AddCallback_DragEnd(GameObject go, Action<Vector2> callback) => onDragEnd.TryAdd(go, callback);

    public void RemoveCallback_TouchStart(GameObject go)
    {
        onTouchStart.Remove(go);
        Forget(go);
    }

    public void RemoveCallback_TouchDown(GameObject go) => onTouchDown.Remove(go);

    public void RemoveCallback_TouchUp(GameObject go) => onTouchUp.Remove(go);

    public void RemoveCallback_DragStart(GameObject go) => onDragStart.Remove(go);

    public void RemoveCallback_DragEnd(GameObject go) => onDragEnd.Remove(go);

    /// <summary>Switches forwarding; switching off mid-touch ends that touch for its object as a release.</summary>
    public void SetActive(bool on)
    {
        if (!on && turnOn)
        {
            EndAsRelease();
        }

        turnOn = on;
    }

    public bool IsTurnOff() => !turnOn;

    /// <summary>The pointer in the world of the main camera, z 0.</summary>
    public Vector3 GetTouchPos()
    {
        var projection = Camera.Main?.Projection ?? CanvasProjection.World;
        var world = projection.CanvasToWorld(Pointer.Position);
        return new Vector3(world.X, world.Y, 0f);
    }

    /// <summary>The mean of the kept velocities; none kept (a drag shorter than one frame) is no force.</summary>
    public Vector2 GetDragForce()
    {
        if (dragForceQueue.Count == 0)
        {
            return Vector2.Zero;
        }

        var sum = Vector2.Zero;
        foreach (var v in dragForceQueue)
        {
            sum += v;
        }

        return sum / dragForceQueue.Count;
    }

    protected override void OnEnable()
    {
        if (subscribed)
        {
            return;
        }

        subscribed = true;
        Gestures.TouchStart += OnTouchStart;
        Gestures.TouchDown += OnTouchDown;
        Gestures.TouchUp += OnTouchUp;
        Gestures.DragStart += OnDragStart;
        Gestures.DragEnd += OnDragEnd;
    }

    protected override void OnDisable()
    {
        EndAsRelease();
        subscribed = false;
        Gestures.TouchStart -= OnTouchStart;
        Gestures.TouchDown -= OnTouchDown;
        Gestures.TouchUp -= OnTouchUp;
        Gestures.DragStart -= OnDragStart;
        Gestures.DragEnd -= OnDragEnd;
    }

    /// <summary>One velocity sample per frame of a touch; a frame without time gives none.</summary>
    protected override void Update()
    {
        if (touchTarget is null)
        {
            return;
        }

        var pos = GetTouchPos();
        var dt = Time.DeltaTime;
        if (dt > 0f)
        {
            if (dragForceQueue.Count >= MaxSamples)
            {
                dragForceQueue.Dequeue();
            }

            dragForceQueue.Enqueue(new Vector2((pos.X - touchPosOld.X) / dt, (pos.Y - touchPosOld.Y) / dt));
        }

        touchPosOld = pos;
    }

    private void OnTouchStart(Gesture g)
    {
        if (!turnOn || touchTarget is not null || g.PickedObject is not { } picked || !onTouchStart.TryGetValue(picked, out var callback))
        {
            return;
        }

        touchTarget = picked;
        touchPosOld = GetTouchPos();
        callback(touchPosOld);
    }

    private void OnTouchDown(Gesture g)
    {
        if (turnOn && touchTarget is not null && g.PickedObject == touchTarget && onTouchDown.TryGetValue(touchTarget, out var callback))
        {
            callback(GetTouchPos());
        }
    }

    private void OnTouchUp(Gesture g)
    {
        if (!turnOn || touchTarget is null || g.PickedObject != touchTarget)
        {
            return;
        }

        if (onTouchUp.TryGetValue(touchTarget, out var callback))
        {
            callback(GetTouchPos());
        }

        touchTarget = null;
        dragForceQueue.Clear();
    }

    private void OnDragStart(Gesture g)
    {
        if (turnOn && dragTarget is null && g.PickedObject is { } picked && onDragStart.TryGetValue(picked, out var callback))
        {
            dragTarget = picked;
            callback();
        }
    }

    private void OnDragEnd(Gesture g)
    {
        if (!turnOn || dragTarget is null || g.PickedObject != dragTarget)
        {
            return;
        }

        var force = GetDragForce();
        if (onDragEnd.TryGetValue(dragTarget, out var callback))
        {
            callback(force);
        }

        dragTarget = null;
        dragForceQueue.Clear();
    }

    /// <summary>Ends the touch in progress as a plain release: a drag ends with no force, then the touch lifts.</summary>
    private void EndAsRelease()
    {
        if (dragTarget is { } dragged)
        {
            dragTarget = null;
            if (onDragEnd.TryGetValue(dragged, out var dragEnd))
            {
                dragEnd(Vector2.Zero);
            }
        }

        if (touchTarget is { } touched)
        {
            touchTarget = null;
            if (onTouchUp.TryGetValue(touched, out var touchUp))
            {
                touchUp(GetTouchPos());
            }
        }

        dragForceQueue.Clear();
    }

    /// <summary>An object that leaves the router takes its touch with it.</summary>
    private void Forget(GameObject go)
    {
        if (touchTarget == go)
        {
            touchTarget = null;
            dragForceQueue.Clear();
        }

        if (dragTarget == go)
        {
            dragTarget = null;
        }
    }
}
