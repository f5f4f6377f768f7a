using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Groups the widgets under it: they draw in the panel's depth band and, with clipping, only inside its clip
/// region (centre and size in the panel's local space, moved by <see cref="ClipOffset"/>, which a scroll view
/// shifts against its own movement so the window stays put while the content slides). A soft clip fades each whole
/// widget by how far its centre lies into the softness band; the hard cut is the draw command's clip rectangle.
/// </summary>
public sealed class UiPanel : Component
{
    private int depth;
    private float alpha = 1f;
    private Vector2 clipOffset;

    /// <summary>Panels draw, and take hits, in ascending depth; widgets inside by their own depth.</summary>
    public int Depth
    {
        get => depth;
        set => UiSystem.SetDepth(ref depth, value);
    }

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public UiClipping Clipping { get; set; }

    /// <summary>Clip region before the offset: centre x, centre y, width, height.</summary>
    public Vector4 ClipRegion { get; set; } = new(0f, 0f, 300f, 300f);

    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (value == clipOffset)
            {
                return;
            }

            clipOffset = value;
            OnClipMove?.Invoke(this);
        }
    }

    /// <summary>Runs whenever the clip offset changes, that is on every move of a scroll view's content.</summary>
    public event Action<UiPanel>? OnClipMove;

    /// <summary>Width of the fading band inside the clip edges, per axis.</summary>
    public Vector2 ClipSoftness { get; set; } = new(4f, 4f);

    /// <summary>The softness lies inside the region, so content is kept clear of it when constrained.</summary>
    public bool SoftBorderPadding { get; set; } = true;

    public bool IsClipping => Clipping != UiClipping.None;

    /// <summary>The panel above this one, if any.</summary>
    public UiPanel? ParentPanel => Transform.Parent?.GameObject.GetComponentInParent<UiPanel>();

    public float FinalAlpha => alpha * (ParentPanel?.FinalAlpha ?? 1f);

    /// <summary>Centre x, centre y, width and height of what the panel shows, in its local space; the canvas when not clipping.</summary>
    public Vector4 FinalClipRegion
    {
        get
        {
            if (IsClipping)
            {
                return new Vector4(ClipRegion.X + ClipOffset.X, ClipRegion.Y + ClipOffset.Y, ClipRegion.Z, ClipRegion.W);
            }

            var centre = Transform.InverseTransformPoint(Vector3.Zero);
            var scale = Transform.LossyScale;
            return new Vector4(centre.X, centre.Y, UiCamera.CanvasSize.X / Safe(scale.X), UiCamera.CanvasSize.Y / Safe(scale.Y));
        }
    }

    /// <summary>Width and height of the clip region, or of the canvas.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var r = FinalClipRegion;
            return new Vector2(r.Z, r.W);
        }
    }

    /// <summary>The clip region's corners in UI world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var corners = new Vector3[4];
            FillWorldCorners(corners);
            return corners;
        }
    }

    /// <summary>The canvas rectangle this panel and every clipping panel above it let through; null when none clips.</summary>
    public RectF? CanvasClip
    {
        get
        {
            var parent = ParentPanel?.CanvasClip;
            if (!IsClipping)
            {
                return parent;
            }

            var own = CanvasRegion();
            return parent is { } p ? own.Intersect(p) : own;
        }
    }

    /// <summary>Whether a canvas point is inside every clip region on the way up.</summary>
    public bool IsVisible(Vector2 canvasPoint) => CanvasClip is not { } clip || clip.Contains(canvasPoint);

    /// <summary>
    /// Widgets fade out by their edge deepest inside the clip region rather than by their centre: one partly outside
    /// stays whole (the clip rectangle cuts it) and fades only as it leaves. Suits lists of large rows.
    /// </summary>
    public bool FadeByExtent { get; set; }

    /// <summary>
    /// How much of a widget whose canvas centre is <paramref name="canvasCentre"/> shows through the soft edges:
    /// 1 inside, falling to 0 at the clip edge.
    /// </summary>
    public float SoftnessFactor(Vector2 canvasCentre) => SoftnessFactor(new RectF(canvasCentre.X, canvasCentre.Y, 0f, 0f));

    /// <summary>How much of a widget covering <paramref name="canvasRect"/> shows through the soft edges.</summary>
    public float SoftnessFactor(RectF canvasRect)
    {
        var factor = ParentPanel?.SoftnessFactor(canvasRect) ?? 1f;
        if (!IsClipping || (ClipSoftness.X <= 0f && ClipSoftness.Y <= 0f))
        {
            return factor;
        }

        var clip = CanvasRegion();
        var scale = Transform.LossyScale;
        var (near, far) = FadeByExtent
            ? (new Vector2(canvasRect.XMax, canvasRect.YMax), new Vector2(canvasRect.X, canvasRect.Y))
            : (canvasRect.Center, canvasRect.Center);
        factor *= Edge(near.X - clip.X, clip.XMax - far.X, ClipSoftness.X * MathF.Abs(scale.X));
        factor *= Edge(near.Y - clip.Y, clip.YMax - far.Y, ClipSoftness.Y * MathF.Abs(scale.Y));
        return factor;
    }

    /// <summary>The clip region's corners in UI world space, in the order of <see cref="WorldCorners"/>.</summary>
    public void FillWorldCorners(Span<Vector3> corners)
    {
        var r = FinalClipRegion;
        float x0 = r.X - (r.Z / 2f), x1 = r.X + (r.Z / 2f), y0 = r.Y - (r.W / 2f), y1 = r.Y + (r.W / 2f);
        corners[0] = Transform.TransformPoint(new Vector3(x0, y0, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(x0, y1, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(x1, y1, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(x1, y0, 0f));
    }

    /// <summary>The clip region on the canvas, worked out without a heap array (hit tests and drawing ask every frame).</summary>
    private RectF CanvasRegion()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        FillWorldCorners(corners);
        return UiCamera.CanvasBounds(corners);
    }

    /// <summary>
    /// How far content spanning <paramref name="min"/> to <paramref name="max"/> (panel local space) must move to
    /// sit inside the clip region; content larger than the region only has to cover it.
    /// </summary>
    public Vector2 CalculateConstrainOffset(Vector2 min, Vector2 max)
    {
        var r = FinalClipRegion;
        var minArea = new Vector2(r.X - (r.Z / 2f), r.Y - (r.W / 2f));
        var maxArea = new Vector2(r.X + (r.Z / 2f), r.Y + (r.W / 2f));
        if (SoftBorderPadding && Clipping == UiClipping.SoftClip)
        {
            minArea += ClipSoftness;
            maxArea -= ClipSoftness;
        }

        return ConstrainRect(min, max, minArea, maxArea);
    }

    internal static Vector2 ConstrainRect(Vector2 minRect, Vector2 maxRect, Vector2 minArea, Vector2 maxArea)
    {
        var content = maxRect - minRect;
        var area = maxArea - minArea;
        if (content.X > area.X)
        {
            minArea.X -= content.X - area.X;
            maxArea.X += content.X - area.X;
        }

        if (content.Y > area.Y)
        {
            minArea.Y -= content.Y - area.Y;
            maxArea.Y += content.Y - area.Y;
        }

        var offset = Vector2.Zero;
        if (minRect.X < minArea.X)
        {
            offset.X += minArea.X - minRect.X;
        }

        if (maxRect.X > maxArea.X)
        {
            offset.X -= maxRect.X - maxArea.X;
        }

        if (minRect.Y < minArea.Y)
        {
            offset.Y += minArea.Y - minRect.Y;
        }

        if (maxRect.Y > maxArea.Y)
        {
            offset.Y -= maxRect.Y - maxArea.Y;
        }

        return offset;
    }

    private static float Edge(float fromLow, float fromHigh, float softness) =>
        softness <= 0f ? (fromLow >= 0f && fromHigh >= 0f ? 1f : 0f) : Math.Clamp(Math.Min(fromLow, fromHigh) / softness, 0f, 1f);

    private static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
