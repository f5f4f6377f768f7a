using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A widget that takes every hit over the whole canvas, so nothing under it can be clicked; with a colour it
/// also dims what lies beneath.
/// </summary>
public sealed class UiInputBlocker : UiWidget
{
    public UiInputBlocker()
    {
        HitTarget = true;
        Color = Color.Clear;
        Anchor = UiAnchor.Stretch(null);
    }

    protected internal override void Fill(UiDrawContext context, UiQuad quad) => context.Add(DrawCommand.Rect(quad.Rect, Color));
}
