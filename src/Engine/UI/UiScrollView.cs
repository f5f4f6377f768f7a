using System.Numerics;
using Engine.Scene;
using Engine.Timing;

namespace Engine.UI;

/// <summary>Which way a scroll view moves; the values are fixed (0 horizontal, 1 vertical).</summary>
public enum UiScrollMovement
{
    Horizontal = 0,
    Vertical = 1,
    Unrestricted = 2,
}

/// <summary>What a released drag does.</summary>
public enum UiDragEffect
{
    /// <summary>Stops where it is let go.</summary>
    None,

    /// <summary>Coasts and slows down.</summary>
    Momentum,

    /// <summary>Coasts, and springs back into the clip region when dragged or coasted past its edges.</summary>
    MomentumAndSpring,
}

/// <summary>
/// Moves the content under its clipping panel: dragged (by rows that forward their drags, or its background),
/// coasting with momentum, springing back inside the bounds, scrolled by the wheel. Moving shifts the object and
/// the panel's clip offset against each other, so the window stays and the content slides.
/// </summary>
public sealed class UiScrollView : Component
{
    private Vector3 momentum;
    private bool pressed;
    private bool draggedThisFrame;
    private bool moving;
    private UiScrollBar? horizontalBar;
    private UiScrollBar? verticalBar;

    public UiScrollMovement Movement { get; set; } = UiScrollMovement.Vertical;

    public UiDragEffect DragEffect { get; set; } = UiDragEffect.MomentumAndSpring;

    /// <summary>Keeps the content inside the clip region (springing or at once, by <see cref="DragEffect"/>).</summary>
    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>No dragging while all the content fits in the clip region.</summary>
    public bool DisableDragIfFits { get; set; }

    /// <summary>How fast momentum dies away, per second.</summary>
    public float Dampening { get; set; } = 6f;

    /// <summary>Share of the release speed kept as momentum.</summary>
    public float MomentumAmount { get; set; } = 1f;

    /// <summary>Speed, in units per second, that one wheel notch adds.</summary>
    public float ScrollWheelFactor { get; set; } = 900f;

    /// <summary>Spring strength when pulling the content back.</summary>
    public float SpringStrength { get; set; } = 13f;

    /// <summary>Follows the content; dragging it moves the content.</summary>
    public UiScrollBar? HorizontalScrollBar
    {
        get => horizontalBar;
        set => horizontalBar = Hook(horizontalBar, value);
    }

    public UiScrollBar? VerticalScrollBar
    {
        get => verticalBar;
        set => verticalBar = Hook(verticalBar, value);
    }

    /// <summary>Runs on every frame the content coasts.</summary>
    public event Action? OnMomentumMove;

    public event Action? OnDragStarted;

    public event Action? OnDragFinished;

    /// <summary>Runs once the content came to rest after coasting or springing.</summary>
    public event Action? OnStoppedMoving;

    public UiPanel Panel => GetComponent<UiPanel>() ?? AddComponent<UiPanel>();

    /// <summary>The wrap content recycling this view's rows, if any; it sets itself while enabled.</summary>
    public UiWrapContent? WrapContent { get; internal set; }

    /// <summary>Content that wraps without index bounds has no edges to keep inside the clip region.</summary>
    public bool IsEndless => WrapContent is { IsActiveAndEnabled: true, IsBounded: false };

    public bool IsDragging => pressed;

    /// <summary>Coasting speed in local units per second.</summary>
    public Vector3 CurrentMomentum => momentum;

    public bool CanMoveHorizontally => Movement is UiScrollMovement.Horizontal or UiScrollMovement.Unrestricted;

    public bool CanMoveVertically => Movement is UiScrollMovement.Vertical or UiScrollMovement.Unrestricted;

    private bool Restricts => RestrictWithinPanel && !IsEndless;

    /// <summary>
    /// The content's box in this object's space: every active widget below it, and the whole index range of a
    /// bounded wrap content, whose rows outside the window are hidden.
    /// </summary>
    public UiBounds Bounds
    {
        get
        {
            // Walked without lists or arrays: a coasting list asks for its bounds every frame.
            var box = new CornerBox(Transform);
            var children = Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                AddWidgets(children[i].GameObject, ref box);
            }

            if (WrapContent is { IsActiveAndEnabled: true } wrap)
            {
                wrap.AddRangeCorners(ref box);
            }

            return box.Bounds;
        }
    }

    /// <summary>Whether there is more content than room along the movement.</summary>
    public bool ShouldMove
    {
        get
        {
            if (!DisableDragIfFits)
            {
                return true;
            }

            var b = Bounds;
            var clip = Panel.FinalClipRegion;
            var soft = Panel.SoftBorderPadding && Panel.IsClipping ? Panel.ClipSoftness * 2f : Vector2.Zero;
            var fitsX = b.Size.X <= clip.Z - soft.X + 1e-3f;
            var fitsY = b.Size.Y <= clip.W - soft.Y + 1e-3f;
            return (CanMoveHorizontally && !fitsX) || (CanMoveVertically && !fitsY);
        }
    }

    /// <summary>Moves the content by a local amount, keeping the clip window where it is.</summary>
    public void MoveRelative(Vector3 relative)
    {
        Transform.LocalPosition += relative;
        var panel = Panel;
        panel.ClipOffset -= new Vector2(relative.X, relative.Y);
        UpdateScrollbars();
    }

    /// <summary>Moves the content by a UI world amount.</summary>
    public void MoveAbsolute(Vector3 absolute)
    {
        var a = Transform.InverseTransformPoint(absolute);
        var b = Transform.InverseTransformPoint(Vector3.Zero);
        MoveRelative(a - b);
    }

    /// <summary>Brings the content back inside the clip region on both axes the view moves along.</summary>
    public bool RestrictWithinBounds(bool instant) => RestrictWithinBounds(instant, CanMoveHorizontally, CanMoveVertically);

    /// <summary>
    /// Brings the content back inside the clip region along the chosen axes: at once, or with a spring when the
    /// drag effect springs. True when it had to move.
    /// </summary>
    public bool RestrictWithinBounds(bool instant, bool horizontal, bool vertical)
    {
        if (!Panel.IsClipping)
        {
            return false;
        }

        var b = Bounds;
        var offset = Panel.CalculateConstrainOffset(new Vector2(b.Min.X, b.Min.Y), new Vector2(b.Max.X, b.Max.Y));
        if (!horizontal)
        {
            offset.X = 0f;
        }

        if (!vertical)
        {
            offset.Y = 0f;
        }

        if (offset.LengthSquared() <= 0.01f)
        {
            return false;
        }

        if (!instant && DragEffect == UiDragEffect.MomentumAndSpring)
        {
            var target = Transform.LocalPosition + new Vector3(offset, 0f);
            UiSpringPanel.Begin(this, new Vector3(MathF.Round(target.X), MathF.Round(target.Y), target.Z), SpringStrength);
        }
        else
        {
            MoveRelative(new Vector3(offset, 0f));
            if (MathF.Abs(offset.X) > 0.01f)
            {
                momentum.X = 0f;
            }

            if (MathF.Abs(offset.Y) > 0.01f)
            {
                momentum.Y = 0f;
            }
        }

        return true;
    }

    /// <summary>Stops a running spring where it is.</summary>
    public void DisableSpring()
    {
        var spring = GetComponent<UiSpringPanel>();
        if (spring is not null)
        {
            spring.Enabled = false;
        }
    }

    /// <summary>
    /// Shows the part of the content at fractions <paramref name="x"/> (0 left, 1 right) and <paramref name="y"/>
    /// (0 top, 1 bottom).
    /// </summary>
    public void SetDragAmount(float x, float y)
    {
        DisableSpring();
        var b = Bounds;
        if (b.Size.X <= 0f && b.Size.Y <= 0f)
        {
            return;
        }

        var panel = Panel;
        var clip = panel.FinalClipRegion;
        float hx = clip.Z / 2f, hy = clip.W / 2f;
        float left = b.Min.X + hx, right = b.Max.X - hx, bottom = b.Min.Y + hy, top = b.Max.Y - hy;
        if (panel.SoftBorderPadding && panel.IsClipping)
        {
            left -= panel.ClipSoftness.X;
            right += panel.ClipSoftness.X;
            bottom -= panel.ClipSoftness.Y;
            top += panel.ClipSoftness.Y;
        }

        var ox = left + ((right - left) * x);
        var oy = top + ((bottom - top) * y);
        MoveRelative(new Vector3(CanMoveHorizontally ? clip.X - ox : 0f, CanMoveVertically ? clip.Y - oy : 0f, 0f));
    }

    /// <summary>Back to the start: the top-left of the content in view, nothing coasting.</summary>
    public void ResetPosition()
    {
        momentum = Vector3.Zero;
        SetDragAmount(0f, 0f);
    }

    /// <summary>Sets the scroll bars from where the content stands.</summary>
    public void UpdateScrollbars()
    {
        if (HorizontalScrollBar is null && VerticalScrollBar is null)
        {
            return;
        }

        var panel = Panel;
        var b = Bounds;
        var clip = panel.FinalClipRegion;
        var soft = panel.SoftBorderPadding && panel.IsClipping ? panel.ClipSoftness : Vector2.Zero;
        if (HorizontalScrollBar is not null)
        {
            var clipMin = clip.X - (clip.Z / 2f) + soft.X;
            var clipMax = clip.X + (clip.Z / 2f) - soft.X;
            SetBar(HorizontalScrollBar, clipMin - b.Min.X, b.Max.X - clipMax, b.Size.X, clipMax - clipMin, inverted: false);
        }

        if (VerticalScrollBar is not null)
        {
            var clipMin = clip.Y - (clip.W / 2f) + soft.Y;
            var clipMax = clip.Y + (clip.W / 2f) - soft.Y;
            SetBar(VerticalScrollBar, clipMin - b.Min.Y, b.Max.Y - clipMax, b.Size.Y, clipMax - clipMin, inverted: true);
        }
    }

    /// <summary>A touch went down (true) or up (false) on the content.</summary>
    public void Press(bool down)
    {
        if (down)
        {
            if (!ShouldMove)
            {
                return;
            }

            pressed = true;
            momentum = Vector3.Zero;
            DisableSpring();
            return;
        }

        if (!pressed)
        {
            return;
        }

        pressed = false;
        if (DragEffect == UiDragEffect.None)
        {
            momentum = Vector3.Zero;
        }

        moving = momentum != Vector3.Zero;
        if (Restricts && RestrictWithinBounds(DragEffect == UiDragEffect.None, CanMoveHorizontally, CanMoveVertically))
        {
            momentum = Vector3.Zero;
            moving = true;
        }

        OnDragFinished?.Invoke();
    }

    /// <summary>The touch moved by a UI world amount.</summary>
    public void Drag(Vector2 delta)
    {
        if (!pressed)
        {
            return;
        }

        var scale = Transform.Parent?.LossyScale ?? Vector3.One;
        var offset = new Vector3(CanMoveHorizontally ? delta.X / Safe(scale.X) : 0f, CanMoveVertically ? delta.Y / Safe(scale.Y) : 0f, 0f);
        if (Restricts && Panel.IsClipping && DragEffect == UiDragEffect.MomentumAndSpring)
        {
            // Past the edge the content follows at half pace, so it feels held back.
            var b = Bounds;
            var outside = Panel.CalculateConstrainOffset(new Vector2(b.Min.X, b.Min.Y), new Vector2(b.Max.X, b.Max.Y));
            if (outside.X != 0f && MathF.Sign(outside.X) != MathF.Sign(offset.X))
            {
                offset.X *= 0.5f;
            }

            if (outside.Y != 0f && MathF.Sign(outside.Y) != MathF.Sign(offset.Y))
            {
                offset.Y *= 0.5f;
            }
        }

        MoveRelative(offset);
        draggedThisFrame = true;
        var dt = Math.Max(Time.UnscaledDeltaTime, 1e-4f);
        momentum = Vector3.Lerp(momentum, offset / dt * MomentumAmount, 0.5f);
        if (Restricts && DragEffect != UiDragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(true, CanMoveHorizontally, CanMoveVertically);
        }
    }

    /// <summary>Wheel notches (positive away from the player) set the content coasting.</summary>
    public void Scroll(float notches)
    {
        if (!ShouldMove || pressed)
        {
            return;
        }

        DisableSpring();
        if (CanMoveVertically)
        {
            momentum.Y -= notches * ScrollWheelFactor;
        }
        else if (CanMoveHorizontally)
        {
            momentum.X += notches * ScrollWheelFactor;
        }

        moving = true;
    }

    internal void NotifyDragStarted() => OnDragStarted?.Invoke();

    /// <summary>A spring takes the movement over: coasting stops, and its landing counts as coming to rest.</summary>
    internal void HandOverToSpring()
    {
        momentum = Vector3.Zero;
        moving = true;
    }

    internal void NotifySpringFinished()
    {
        if (!pressed && momentum == Vector3.Zero && moving)
        {
            moving = false;
            OnStoppedMoving?.Invoke();
        }
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        if (pressed)
        {
            // A finger held still loses its speed, so letting go after a pause does not fling.
            if (!draggedThisFrame)
            {
                momentum *= MathF.Exp(-Dampening * dt);
            }

            draggedThisFrame = false;
            return;
        }

        if (momentum == Vector3.Zero)
        {
            return;
        }

        MoveRelative(momentum * dt);
        momentum *= MathF.Exp(-Dampening * dt);
        if (Restricts && Panel.IsClipping)
        {
            if (DragEffect == UiDragEffect.MomentumAndSpring)
            {
                if (RestrictWithinBounds(false))
                {
                    momentum = Vector3.Zero;
                }
            }
            else
            {
                RestrictWithinBounds(true);
            }
        }

        OnMomentumMove?.Invoke();
        if (momentum.Length() < 5f)
        {
            momentum = Vector3.Zero;
            if (GetComponent<UiSpringPanel>() is not { Enabled: true })
            {
                NotifySpringFinished();
            }
        }
    }

    /// <summary>Every active widget at or below <paramref name="go"/>, as <see cref="GameObject.GetComponentsInChildren{T}"/> finds them.</summary>
    private static void AddWidgets(GameObject go, ref CornerBox box)
    {
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiWidget { IsActiveAndEnabled: true } w)
            {
                box.AddWidget(w);
            }
        }

        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddWidgets(children[i].GameObject, ref box);
        }
    }

    private UiScrollBar? Hook(UiScrollBar? old, UiScrollBar? bar)
    {
        old?.OnChange.Remove(OnBarDragged);
        bar?.OnChange.Add(OnBarDragged);
        return bar;
    }

    private void OnBarDragged() => SetDragAmount(horizontalBar?.Value ?? 0f, verticalBar?.Value ?? 0f);

    private static void SetBar(UiScrollBar bar, float hiddenBelow, float hiddenAbove, float contentSize, float viewSize, bool inverted)
    {
        if (contentSize <= viewSize || contentSize <= 0f)
        {
            bar.BarSize = 1f;
            bar.Set(0f, notify: false);
            return;
        }

        var below = Math.Clamp(hiddenBelow / contentSize, 0f, 1f);
        var above = Math.Clamp(hiddenAbove / contentSize, 0f, 1f);
        var hidden = below + above;
        bar.BarSize = viewSize / contentSize;
        var value = hidden > 0.001f ? (inverted ? 1f - (below / hidden) : below / hidden) : 0f;
        bar.Set(value, notify: false);
    }

    private static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
