using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.World;

/// <summary>
/// Routes the first touch to collider listeners: the collider first found under the finger while no target is held
/// becomes the target (its start action runs then), and its down action runs every later frame of that touch.
/// A second registration of a collider for the same kind is ignored.
/// </summary>
public sealed class ColliderTouchChecker : SingletonMB<ColliderTouchChecker>
{
    private readonly Dictionary<Collider2D, Action<Vector2>> onTouchStart = [];
    private readonly Dictionary<Collider2D, Action<Vector2>> onTouchDown = [];

    public Collider2D? touchTarget { get; private set; }

    /// <summary>The camera whose view the touch is cast into; the UI camera when none is set.</summary>
    public Camera? rayCamera { get; set; }

    public void AddListener_TouchStart(Collider2D collider, Action<Vector2> action) => onTouchStart.TryAdd(collider, action);

    public void RemoveListener_TouchStart(Collider2D collider) => onTouchStart.Remove(collider);

    public void AddListener_TouchDown(Collider2D collider, Action<Vector2> action) => onTouchDown.TryAdd(collider, action);

    public void RemoveListener_TouchDown(Collider2D collider) => onTouchDown.Remove(collider);

    public bool CheckTouch() => Pointer.Held;

    /// <summary>The first touch's screen position (canvas units from the bottom-left), z 0.</summary>
    public Vector3 GetTouchPos() => new(Pointer.Position.X, Engine.Rendering.Letterbox.CanvasHeight - Pointer.Position.Y, 0f);

    protected override void Update()
    {
        var touchPos = GetTouchPos();
        var screen = new Vector2(touchPos.X, touchPos.Y);
        if (touchTarget is not null && !touchTarget.IsDestroyed)
        {
            if (!CheckTouch())
            {
                touchTarget = null;
            }
            else if (onTouchDown.TryGetValue(touchTarget, out var down))
            {
                down(screen);
            }

            return;
        }

        touchTarget = null;
        if (!CheckTouch() || Pick() is not { } hit)
        {
            return;
        }

        var hasStart = onTouchStart.TryGetValue(hit, out var start);
        if (hasStart || onTouchDown.ContainsKey(hit))
        {
            touchTarget = hit;
        }

        start?.Invoke(screen);
    }

    /// <summary>The camera touches are cast into: <see cref="rayCamera"/>, else the first camera that shows the UI layer.</summary>
    public Camera? RayCamera => rayCamera ?? Camera.AllCameras.FirstOrDefault(c => (c.CullingMask & (1 << Camera.UiObjectLayer)) != 0);

    private Collider2D? Pick() => RayCamera is { } camera ? Physics2D.Pick(camera, Pointer.Position) : null;
}
