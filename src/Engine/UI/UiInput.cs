using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Turns the pointer into UI events. The widget hit is the topmost hit target (by panel depth, widget depth,
/// hierarchy order) whose rectangle and every clip region above it hold the point; an input blocker on top
/// therefore takes every hit. A drag starts once the touch moved <see cref="DragThreshold"/> units, and a touch
/// that dragged is no click.
/// </summary>
public static class UiInput
{
    public const float DragThreshold = 10f;

    private static Vector2 pressStart;
    private static bool dragging;

    /// <summary>The object under the pointer that takes hits, or null.</summary>
    public static GameObject? Hovered { get; private set; }

    /// <summary>The object the current touch began on, or null.</summary>
    public static GameObject? Pressed { get; private set; }

    /// <summary>True while the pointer is over a UI hit target, so world input should leave the touch alone.</summary>
    public static bool IsPointerOverUi => Hovered is not null || Pressed is not null;

    /// <summary>The topmost hit target at a canvas point.</summary>
    public static UiWidget? Raycast(Vector2 canvasPoint)
    {
        var entries = UiSystem.Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Widget.HitTarget && e.Widget.Contains(canvasPoint) && (e.Panel?.IsVisible(canvasPoint) ?? true))
            {
                return e.Widget;
            }
        }

        return null;
    }

    internal static void Tick()
    {
        if (Pressed is { ActiveInHierarchy: false })
        {
            Pressed = null;
            dragging = false;
        }

        var position = Pointer.Position;
        var hit = Pointer.HasFocus ? Raycast(position)?.GameObject : null;
        if (!Pointer.Held || Pointer.Pressed)
        {
            SetHovered(hit);
        }

        if (Pointer.Pressed)
        {
            Pressed = hit;
            pressStart = position;
            dragging = false;
            Send<IUiPressHandler>(Pressed, h => h.OnPress(true));
        }
        else if (Pointer.Held && Pressed is not null)
        {
            // The moves go to the handlers as arguments of static calls: a drag makes no closure per frame.
            if (!dragging && Vector2.Distance(position, pressStart) > DragThreshold)
            {
                dragging = true;
                Send<IUiDragHandler>(Pressed, h => h.OnDragStart());
                Send(Pressed, static (IUiDragHandler h, Vector2 d) => h.OnDrag(d), ToUi(position - pressStart));
            }
            else if (dragging && position != Pointer.PreviousPosition)
            {
                Send(Pressed, static (IUiDragHandler h, Vector2 d) => h.OnDrag(d), ToUi(position - Pointer.PreviousPosition));
            }
        }

        if (Pointer.Released && Pressed is { } released)
        {
            Pressed = null;
            if (dragging)
            {
                Send<IUiDragHandler>(released, h => h.OnDragEnd());
            }

            Send<IUiPressHandler>(released, h => h.OnPress(false));
            if (!dragging && hit == released)
            {
                Send<IUiClickHandler>(released, h => h.OnClick());
            }

            dragging = false;
            SetHovered(hit);
        }

        if (Pointer.Wheel != 0f && hit is not null)
        {
            Send(hit, static (IUiScrollHandler h, float notches) => h.OnScroll(notches), Pointer.Wheel);
        }

        Pointer.OverUi = IsPointerOverUi;
    }

    internal static void Reset()
    {
        Hovered = Pressed = null;
        dragging = false;
        Pointer.OverUi = false;
    }

    /// <summary>A canvas movement as a UI movement (y up).</summary>
    private static Vector2 ToUi(Vector2 canvasDelta) => new(canvasDelta.X, -canvasDelta.Y);

    private static void SetHovered(GameObject? hit)
    {
        if (hit == Hovered)
        {
            return;
        }

        var old = Hovered;
        Hovered = hit;
        Send<IUiHoverHandler>(old, h => h.OnHover(false));
        Send<IUiHoverHandler>(hit, h => h.OnHover(true));
    }

    /// <summary>
    /// Calls every enabled handler on the target, by index and with the argument passed on, so hover and drags make no
    /// closure or copy per frame while a list scrolls under the pointer.
    /// </summary>
    private static void Send<T, TArg>(GameObject? target, Action<T, TArg> call, TArg argument)
        where T : class
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i] is { IsActiveAndEnabled: true } c)
            {
                c.Guard(call, handler, argument);
            }
        }
    }

    private static void Send<T>(GameObject? target, Action<T> call)
        where T : class => Send(target, static (T handler, Action<T> act) => act(handler), call);
}
