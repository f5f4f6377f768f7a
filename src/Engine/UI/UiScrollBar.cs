using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A progress bar whose foreground is a thumb of <see cref="BarSize"/> that slides along the background as the
/// value goes from 0 to 1; dragging the thumb changes the value, and a scroll view follows it.
/// </summary>
public sealed class UiScrollBar : UiProgressBar, IUiDragHandler
{
    private float barSize = 0.25f;

    public float BarSize
    {
        get => barSize;
        set
        {
            barSize = Math.Clamp(value, 0f, 1f);
            ForceUpdate();
        }
    }

    public override void ForceUpdate()
    {
        var start = Value * (1f - barSize);
        Place(start, start + barSize);
    }

    void IUiDragHandler.OnDragStart()
    {
    }

    void IUiDragHandler.OnDrag(Vector2 delta)
    {
        var background = Background ?? GetComponent<UiWidget>();
        if (background is null || barSize >= 1f)
        {
            return;
        }

        var length = (IsHorizontal ? background.Width : background.Height) * (1f - barSize);
        var along = IsHorizontal ? delta.X : delta.Y;
        if (length > 0f)
        {
            Value += (IsInverted ? -along : along) / length;
        }
    }

    void IUiDragHandler.OnDragEnd()
    {
    }
}
