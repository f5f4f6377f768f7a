using Engine.Scene;

namespace Engine.UI;

/// <summary>Which way a bar's value grows.</summary>
public enum UiBarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// Shows a value from 0 to 1 with a foreground widget over a background: a filled sprite takes the value as its
/// fill, any other widget is cut to that share of the background's size.
/// </summary>
public class UiProgressBar : Component
{
    private float value = 1f;

    public UiActionList OnChange { get; } = new();

    /// <summary>The bar's full extent; the object's own widget when not set.</summary>
    public UiWidget? Background { get; set; }

    public UiWidget? Foreground { get; set; }

    public UiBarDirection Direction { get; set; }

    /// <summary>Above 1, the value snaps to that many evenly spaced steps.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public bool IsHorizontal => Direction is UiBarDirection.LeftToRight or UiBarDirection.RightToLeft;

    public bool IsInverted => Direction is UiBarDirection.RightToLeft or UiBarDirection.TopToBottom;

    public void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsFinite(v) ? v : 0f, 0f, 1f);
        if (Steps > 1)
        {
            v = MathF.Round(v * (Steps - 1)) / (Steps - 1);
        }

        var changed = v != value;
        value = v;
        ForceUpdate();
        if (changed && notify)
        {
            OnChange.Invoke();
        }
    }

    /// <summary>Lays the foreground out for the current value.</summary>
    public virtual void ForceUpdate()
    {
        if (Foreground is UiSprite { Type: UiSpriteType.Filled } fill)
        {
            fill.FillDirection = IsHorizontal ? UiFillDirection.Horizontal : UiFillDirection.Vertical;
            fill.FillInvert = IsInverted;
            fill.FillAmount = value;
            return;
        }

        Place(0f, value);
    }

    /// <summary>Puts the foreground over the span [from, to] of the background, in fractions along the bar.</summary>
    protected void Place(float from, float to)
    {
        var background = Background ?? GetComponent<UiWidget>();
        if (Foreground is null || background is null || Foreground == background)
        {
            return;
        }

        var (a, b) = IsInverted ? (1f - to, 1f - from) : (from, to);
        Foreground.Pivot = UiPivot.BottomLeft;
        Foreground.Transform.SetParent(background.Transform, worldPositionStays: false);
        var r = background.LocalRect;
        if (IsHorizontal)
        {
            Foreground.Transform.LocalPosition = new(r.X + (r.Width * a), r.Y, 0f);
            Foreground.Size = new(r.Width * (b - a), r.Height);
        }
        else
        {
            Foreground.Transform.LocalPosition = new(r.X, r.Y + (r.Height * a), 0f);
            Foreground.Size = new(r.Width, r.Height * (b - a));
        }
    }

    protected internal override void Start() => ForceUpdate();
}
