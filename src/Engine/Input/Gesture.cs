using System.Numerics;
using Engine.Scene;
using Engine.World;

namespace Engine.Input;

/// <summary>
/// One moment of a touch as the recogniser reports it. <see cref="PickedObject"/> is the object picked when the
/// touch began and stays the same for every event of that touch. A value, so a held finger costs no allocation
/// per frame.
/// </summary>
public readonly record struct Gesture(
    Vector2 Position,
    Vector2 StartPosition,
    Vector2 DeltaPosition,
    Vector3 WorldPosition,
    GameObject? PickedObject,
    float ActionTime,
    bool IsDragging,
    bool Cancelled)
{
    /// <summary>The position as a screen point (bottom-left origin, y up, canvas units).</summary>
    public Vector2 ScreenPosition => CanvasProjection.CanvasToScreen(Position);

    /// <summary>How far the pointer moved since the touch began, in canvas units.</summary>
    public Vector2 SwipeVector => Position - StartPosition;
}
