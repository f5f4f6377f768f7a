using Engine.Rendering;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Keeps the renderers under it just in front of (or behind) the UI batch of a widget, following the batch's
/// render queue when the toolkit renumbers it; materials are written only when the number changes.
/// </summary>
public sealed class RenderQueueModifier : Component
{
    public IDrawCallOwner? target;
    public RenderType type = RenderType.Front;
    public int queueOffset = 1000;
    public SpriteRenderer[] renderers = [];
    public int lastQueue;

    public enum RenderType
    {
        Front = 0,
        Back = 1,
    }

    public void SetTarget(IDrawCallOwner? widget) => target = widget;

    protected override void Start() => renderers = [.. GameObject.GetComponentsInChildren<SpriteRenderer>()];

    /// <summary>The engine has no physics step; the frame's late update follows the widgets as closely.</summary>
    protected override void LateUpdate()
    {
        if (target?.DrawCall is not { } drawCall)
        {
            return;
        }

        var queue = type == RenderType.Front ? drawCall.RenderQueue + queueOffset : drawCall.RenderQueue - queueOffset;
        if (queue == lastQueue)
        {
            return;
        }

        lastQueue = queue;
        foreach (var renderer in renderers)
        {
            renderer.Material.RenderQueue = queue;
        }
    }
}
