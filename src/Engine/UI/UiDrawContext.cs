using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Where one widget draws this frame: its band and order in the draw list, its clip and its final alpha.</summary>
public readonly struct UiDrawContext
{
    private readonly DrawList list;

    internal UiDrawContext(DrawList list, int layer, int order, RectF? clip, float alpha)
    {
        this.list = list;
        Layer = layer;
        Order = order;
        Clip = clip;
        Alpha = alpha;
    }

    public int Layer { get; }

    public int Order { get; }

    public RectF? Clip { get; }

    /// <summary>The alpha of the widget's parents and panels and of the soft clip edges; its own colour brings its own.</summary>
    public float Alpha { get; }

    /// <summary>Adds a command with the clip set and the colour's alpha multiplied by <see cref="Alpha"/>.</summary>
    public void Add(DrawCommand command)
    {
        command.Clip = Clip;
        command.Color = command.Color.WithAlpha(command.Color.A * Alpha);
        if (command.Color.A > 0f)
        {
            list.Add(command, Layer, Order);
        }
    }

    /// <summary>A quad for a canvas rectangle, turned about <paramref name="pivot"/> by <paramref name="rotation"/> degrees.</summary>
    public static DrawCommand Turned(DrawCommand command, Vector2 pivot, float rotation)
    {
        if (rotation == 0f)
        {
            return command;
        }

        command.Origin = pivot - command.Position;
        command.Position = pivot;
        command.Rotation = rotation;
        return command;
    }
}
