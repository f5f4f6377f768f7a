using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// The base of everything the UI draws: a rectangle of <see cref="Width"/> by <see cref="Height"/> UI units whose
/// <see cref="Pivot"/> sits at the object's position, with a depth inside its panel, a colour and an alpha.
/// </summary>
public abstract class UiWidget : Component
{
    private float width = 100f;
    private float height = 100f;
    private UiPivot pivot = UiPivot.Center;
    private Color color = Color.White;
    private int depth;
    private UiAnchor? anchor;

    /// <summary>Order inside the panel: higher draws later, on top, and takes hits first.</summary>
    public int Depth
    {
        get => depth;
        set => UiSystem.SetDepth(ref depth, value);
    }

    public float Width
    {
        get => width;
        set => Resize(value, height);
    }

    public float Height
    {
        get => height;
        set => Resize(width, value);
    }

    public Vector2 Size
    {
        get => new(width, height);
        set => Resize(value.X, value.Y);
    }

    public UiPivot Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            OnGeometryChanged();
        }
    }

    public Vector2 PivotOffset => UiPivots.Offset(pivot);

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Takes pointer hits (buttons, toggles, scroll backgrounds, blockers).</summary>
    public bool HitTarget { get; set; }

    /// <summary>Keeps the edges relative to a target; null for a free widget.</summary>
    public UiAnchor? Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            UiSystem.NoteListChanged();
        }
    }

    /// <summary>The nearest panel above, or null (then it draws at panel depth 0 without clipping).</summary>
    public UiPanel? Panel => GetComponentInParent<UiPanel>();

    /// <summary>Alpha with the nearest widget above it and the panels multiplied in.</summary>
    public float FinalAlpha => color.A * InheritedAlpha;

    /// <summary>What the nearest widget or panel above passes down (1 when there is none).</summary>
    public float InheritedAlpha
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<UiWidget>() is { } parentWidget)
                {
                    return parentWidget.FinalAlpha;
                }

                if (t.GameObject.GetComponent<UiPanel>() is { } panel)
                {
                    return panel.FinalAlpha;
                }
            }

            return GameObject.GetComponent<UiPanel>()?.FinalAlpha ?? 1f;
        }
    }

    /// <summary>The rectangle in local space (y up): minimum corner and size.</summary>
    public RectF LocalRect
    {
        get
        {
            var p = PivotOffset;
            return new RectF(-p.X * width, -p.Y * height, width, height);
        }
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var r = LocalRect;
            return [new(r.X, r.Y, 0f), new(r.X, r.YMax, 0f), new(r.XMax, r.YMax, 0f), new(r.XMax, r.Y, 0f)];
        }
    }

    /// <summary>Corners in UI world space, in the order of <see cref="LocalCorners"/>.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var corners = new Vector3[4];
            FillWorldCorners(corners);
            return corners;
        }
    }

    /// <summary>Writes the corners in UI world space into <paramref name="corners"/> (four long), without a heap array.</summary>
    public void FillWorldCorners(Span<Vector3> corners)
    {
        var r = LocalRect;
        corners[0] = Transform.TransformPoint(new Vector3(r.X, r.Y, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(r.X, r.YMax, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(r.XMax, r.Y, 0f));
    }

    /// <summary>Where the widget lands on the canvas.</summary>
    public UiQuad CanvasQuad
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector2(width * MathF.Abs(scale.X), height * MathF.Abs(scale.Y));
            var pivotPoint = UiCamera.UiToCanvas(Transform.Position);
            var p = PivotOffset;
            var topLeft = pivotPoint - new Vector2(p.X * size.X, (1f - p.Y) * size.Y);
            var rotation = -Transform.EulerAngles.Z;
            return new UiQuad(topLeft, size, pivotPoint, rotation is > -1e-4f and < 1e-4f ? 0f : rotation);
        }
    }

    /// <summary>Whether a canvas point falls on the widget (turns and scales included; clipping is the panel's).</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var local = Transform.InverseTransformPoint(UiCamera.CanvasToUi(canvasPoint));
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Applies the anchor, if any, to size and position.</summary>
    public void UpdateAnchor()
    {
        if (Anchor is null)
        {
            return;
        }

        var (min, max) = Anchor.Resolve();
        var parent = Transform.Parent;
        var localMin = parent is null ? new Vector3(min, 0f) : parent.InverseTransformPoint(new Vector3(min, 0f));
        var localMax = parent is null ? new Vector3(max, 0f) : parent.InverseTransformPoint(new Vector3(max, 0f));
        var scale = Transform.LocalScale;
        var size = new Vector2(MathF.Abs(localMax.X - localMin.X) / Safe(scale.X), MathF.Abs(localMax.Y - localMin.Y) / Safe(scale.Y));
        var p = PivotOffset;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(
            MathF.Min(localMin.X, localMax.X) + (p.X * size.X * scale.X),
            MathF.Min(localMin.Y, localMax.Y) + (p.Y * size.Y * scale.Y),
            z);
        Resize(size.X, size.Y);
    }

    /// <summary>Adds the widget's draw commands; the base draws nothing.</summary>
    protected internal virtual void Fill(UiDrawContext context, UiQuad quad)
    {
    }

    /// <summary>Called after the size or pivot changed.</summary>
    protected virtual void OnGeometryChanged()
    {
    }

    private void Resize(float w, float h)
    {
        w = Math.Max(0f, w);
        h = Math.Max(0f, h);
        if (w == width && h == height)
        {
            return;
        }

        width = w;
        height = h;
        OnGeometryChanged();
    }

    private static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
