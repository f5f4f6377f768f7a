/*
 * Writes a blend of From and To to the widget on each sample that UiTweener takes.
 */
using Engine.Scene;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Blends the colour of the widget on its object.</summary>
public sealed class TweenColor : UiTweener
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public static TweenColor Begin(GameObject go, float duration, Color to)
    {
        var t = Begin<TweenColor>(go, duration);
        // Without a widget the blend starts from white, but OnUpdate then has nothing to write to.
        t.From = go.GetComponent<UiWidget>()?.Color ?? Color.White;
        t.To = to;
        return t;
    }

    protected override void OnUpdate(float value)
    {
        if (GetComponent<UiWidget>() is { } widget)
        {
            widget.Color = Color.Lerp(From, To, value);
        }
    }
}
