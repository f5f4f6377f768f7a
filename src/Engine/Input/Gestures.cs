using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timing;
using Engine.World;

namespace Engine.Input;

/// <summary>
/// The gesture recogniser over the pointer. A touch reports <see cref="TouchStart"/> in the frame the pointer goes
/// down, <see cref="TouchDown"/> every later frame it is held (moving or not), <see cref="DragStart"/> once it has
/// moved <see cref="DragThreshold"/> canvas units from where it began, and on release <see cref="DragEnd"/> (when
/// dragging) followed by <see cref="TouchUp"/>. Every event carries the object picked under the finger at touch
/// start, by the main camera. A touch cut off (the recogniser switched off, the window losing focus) ends the same
/// way, marked <see cref="Gesture.Cancelled"/>, so no receiver is left holding a touch. A press on a UI widget that
/// takes hits (a button, a blocker behind a popup) belongs to the UI and starts no touch; the recogniser runs after
/// the UI's hit test of the same frame to know that.
/// </summary>
public static class Gestures
{
    public const float DefaultDragThreshold = 8f;

    private static readonly GestureSystem System = new();

    public static event Action<Gesture>? TouchStart;

    public static event Action<Gesture>? TouchDown;

    public static event Action<Gesture>? TouchUp;

    public static event Action<Gesture>? DragStart;

    public static event Action<Gesture>? DragEnd;

    /// <summary>Switching off ends a touch in progress at the next input step; new touches wait for a fresh press.</summary>
    public static bool Enabled
    {
        get => System.Enabled;
        set => System.SetEnabled(value);
    }

    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The pointer's world position (main camera, z 0), sampled every frame.</summary>
    public static Vector3 WorldPosition { get; private set; }

    /// <summary>The touch in progress as of its last event, or null between touches.</summary>
    public static Gesture? Current { get; private set; }

    public static bool IsTouching => Current is not null;

    /// <summary>The frame's recognition step; it runs after the UI's hit test, which tells <see cref="Pointer.OverUi"/>.</summary>
    internal static void Tick() => System.Tick();

    internal static void Reset() => System.Reset();

    internal static Vector3 ToWorld(Vector2 canvas) => (Camera.Main?.Projection ?? CanvasProjection.World).CanvasToWorld(canvas);

    private static void Raise(Action<Gesture>? handlers, Gesture gesture, string name)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(gesture);
            }
            catch (Exception e)
            {
                Log.Write(LogLevel.Error, $"[Gestures] {name} handler failed: {e.GetType().Name}: {e.Message}", e.StackTrace ?? string.Empty);
            }
        }
    }

    private sealed class GestureSystem
    {
        private bool touching;
        private bool dragging;
        private bool cutOff;
        private Vector2 start;
        private Vector2 last;
        private float startTime;
        private GameObject? picked;

        public bool Enabled { get; private set; } = true;

        public void SetEnabled(bool value)
        {
            if (!value && touching)
            {
                cutOff = true;
            }

            Enabled = value;
        }

        public void Tick()
        {
            var position = Pointer.Position;
            WorldPosition = ToWorld(position);
            if (touching)
            {
                if (cutOff || !Enabled || !Pointer.Held)
                {
                    End(position, cancelled: cutOff || !Enabled || !Pointer.HasFocus);
                    return;
                }

                Raise(TouchDown, Note(Make(position, cancelled: false)), nameof(TouchDown));
                if (!dragging && Vector2.Distance(position, start) >= DragThreshold)
                {
                    dragging = true;
                    Raise(DragStart, Note(Make(position, cancelled: false)), nameof(DragStart));
                }

                last = position;
                return;
            }

            if (Enabled && Pointer.Pressed && !Pointer.OverUi)
            {
                touching = true;
                start = last = position;
                startTime = Time.UnscaledTime;
                var camera = Camera.Main;
                picked = camera is null ? null : Physics2D.Pick(camera, position)?.GameObject;
                Raise(TouchStart, Note(Make(position, cancelled: false)), nameof(TouchStart));
            }
        }

        public void Reset()
        {
            touching = dragging = cutOff = false;
            picked = null;
            Enabled = true;
            Current = null;
            WorldPosition = Vector3.Zero;
            DragThreshold = DefaultDragThreshold;
            TouchStart = TouchDown = TouchUp = DragStart = DragEnd = null;
        }

        private void End(Vector2 position, bool cancelled)
        {
            var wasDragging = dragging;
            var gesture = Make(position, cancelled);
            touching = dragging = cutOff = false;
            picked = null;
            if (wasDragging)
            {
                Raise(DragEnd, gesture, nameof(DragEnd));
            }

            Raise(TouchUp, gesture with { IsDragging = false }, nameof(TouchUp));
            Current = null;
        }

        /// <summary>Keeps the event as the touch's latest and hands it on.</summary>
        private static Gesture Note(Gesture gesture)
        {
            Current = gesture;
            return gesture;
        }

        private Gesture Make(Vector2 position, bool cancelled) =>
            new(position, start, position - last, ToWorld(position), picked, Time.UnscaledTime - startTime, dragging, cancelled);
    }
}
