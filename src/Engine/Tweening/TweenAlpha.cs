/*
 * Blends one alpha between From and To on each sample from UiTweener; Value picks where it is read
 * and written, widget first, then panel.
 */
using Engine.Scene;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Fades the widget on its object, or its panel when there is no widget.</summary>
public sealed class TweenAlpha : UiTweener
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    public float Value
    {
        get => GetComponent<UiWidget>()?.Alpha ?? GetComponent<UiPanel>()?.Alpha ?? 1f;
        set
        {
            if (GetComponent<UiWidget>() is { } widget)
            {
                widget.Alpha = value;
            }
            else if (GetComponent<UiPanel>() is { } panel)
            {
                panel.Alpha = value;
            }
        }
    }

    public static TweenAlpha Begin(GameObject go, float duration, float to)
    {
        var t = Begin<TweenAlpha>(go, duration);
        // Starting the tweener samples nothing, so Value still holds the current alpha (1 with
        // neither widget nor panel) and the fade begins without a jump.
        t.From = t.Value;
        t.To = to;
        return t;
    }

    protected override void OnUpdate(float value) => Value = From + ((To - From) * value);
}
