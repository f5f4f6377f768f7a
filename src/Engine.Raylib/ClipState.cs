using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>
/// The scissor rectangle in force while painting into a target: a command's clip cut to the area being painted
/// (the whole canvas, or a region that changed), or that area alone. Changed only when a command asks for another.
/// </summary>
internal struct ClipState(PixelSpace space, PixelRect area)
{
    private PixelRect? current;

    public void Apply(RectF? clip)
    {
        var wanted = clip is { } r ? space.ToPixels(r).Intersect(area) : area;
        if (wanted == current)
        {
            return;
        }

        if (current is null)
        {
            Rlgl.EnableScissorTest();
        }

        // Everything batched so far belongs to the old rectangle.
        Rlgl.DrawRenderBatchActive();
        current = wanted;

        // Scissor boxes count rows from the bottom of the target.
        Rlgl.Scissor(wanted.X, space.TargetHeight - wanted.YMax, wanted.Width, wanted.Height);
    }

    public readonly void End()
    {
        if (current is not null)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
    }
}
