using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// The commands of the last painted frame, kept to compare the next frame with: <see cref="Update"/> takes in the
/// next list and reports the target pixels whose paint can differ. Commands kept at the start and the end, and in
/// a middle of the same length those equal in place, paint the same pixels; every other command, old or new,
/// marks its <see cref="CommandBounds"/>. A made texture's applied version counts as part of its command, and
/// vertices are copied, so a producer that changes its arrays in place is still seen.
/// </summary>
internal sealed class PaintedFrame
{
    private Slot[] kept = [];
    private Slot[] next = [];
    private Color clearColor;
    private PixelSpace space;

    public int Count { get; private set; }

    /// <summary>False until a frame was taken in.</summary>
    public bool HasFrame { get; private set; }

    public Color ClearColor => clearColor;

    public ref readonly DrawCommand this[int index] => ref kept[index].Command;

    /// <summary>True when the kept command at <paramref name="index"/> can paint a pixel of <paramref name="area"/>.</summary>
    public bool Reaches(int index, PixelSpace space, PixelRect area) => space.ToPixels(kept[index].Bounds).Overlaps(area);

    /// <summary>
    /// Keeps <paramref name="list"/> as the painted frame and fills <paramref name="changed"/> with what to paint
    /// again in <paramref name="target"/>: everything on the first frame, a new clear colour or a new target.
    /// </summary>
    public void Update(DrawList list, PixelSpace target, Func<DrawCommand, Vector2> textSize, DirtyRegion changed)
    {
        changed.Clear();
        var n = list.Count;
        if (next.Length < n)
        {
            Array.Resize(ref next, Math.Max(n, next.Length * 2));
        }

        var everything = !HasFrame || list.ClearColor != clearColor || target != space;
        var m = Count;
        var start = 0;
        var end = 0;
        if (!everything)
        {
            while (start < Math.Min(m, n) && Keep(start, start, list[start]))
            {
                start++;
            }

            while (end < Math.Min(m, n) - start && Keep(m - 1 - end, n - 1 - end, list[n - 1 - end]))
            {
                end++;
            }
        }

        var inPlace = !everything && m - start - end == n - start - end;
        for (var i = start; i < n - end; i++)
        {
            var command = list[i];
            if (inPlace && Keep(i, i, command))
            {
                continue;
            }

            Store(i, command, textSize);
            if (!everything)
            {
                changed.Add(target.ToPixels(next[i].Bounds));
                if (inPlace)
                {
                    changed.Add(target.ToPixels(kept[i].Bounds));
                }
            }
        }

        if (!everything && !inPlace)
        {
            for (var i = start; i < m - end; i++)
            {
                changed.Add(target.ToPixels(kept[i].Bounds));
            }
        }

        if (everything)
        {
            changed.SetEverything(target.Viewport);
        }

        (kept, next) = (next, kept);
        Count = n;
        clearColor = list.ClearColor;
        space = target;
        HasFrame = true;
    }

    /// <summary>Carries the kept slot <paramref name="from"/> over to <paramref name="to"/> when it paints as <paramref name="command"/> does.</summary>
    private bool Keep(int from, int to, in DrawCommand command)
    {
        ref var old = ref kept[from];
        if (!Same(old, command))
        {
            return false;
        }

        // The slot's own copies of vertices go with it; the slot left behind keeps whatever arrays were in `to`.
        (next[to], old) = (old, next[to]);
        return true;
    }

    private void Store(int at, in DrawCommand command, Func<DrawCommand, Vector2> textSize)
    {
        ref var slot = ref next[at];
        slot.Command = command;
        slot.Command.Vertices = Copy(command.Vertices, ref slot.Vertices);
        slot.Command.TexCoords = Copy(command.TexCoords, ref slot.TexCoords);
        slot.Version = VersionOf(command);
        slot.Bounds = CommandBounds.Of(slot.Command, textSize);
    }

    private static Vector2[]? Copy(Vector2[]? source, ref Vector2[]? own)
    {
        if (source is null)
        {
            return null;
        }

        if (own is null || own.Length != source.Length)
        {
            own = new Vector2[source.Length];
        }

        source.CopyTo(own, 0);
        return own;
    }

    private static int VersionOf(in DrawCommand c) => c.Texture is { IsReadable: true } t ? t.AppliedVersion : 0;

    private static bool Same(in Slot old, in DrawCommand c)
    {
        ref readonly var o = ref old.Command;
        return o.Kind == c.Kind && o.Position == c.Position && o.Size == c.Size && o.Origin == c.Origin
            && o.Rotation.Equals(c.Rotation) && o.Color == c.Color && ReferenceEquals(o.Texture, c.Texture)
            && old.Version == VersionOf(c) && o.Source == c.Source && o.CornerRadius.Equals(c.CornerRadius)
            && string.Equals(o.Text, c.Text, StringComparison.Ordinal) && string.Equals(o.Font, c.Font, StringComparison.Ordinal)
            && o.FontSize.Equals(c.FontSize) && o.Spacing.Equals(c.Spacing) && o.Clip == c.Clip
            && SameArray(o.Vertices, c.Vertices) && SameArray(o.TexCoords, c.TexCoords);
    }

    private static bool SameArray(Vector2[]? a, Vector2[]? b) =>
        a is null ? b is null : b is not null && a.AsSpan().SequenceEqual(b);

    private struct Slot
    {
        public DrawCommand Command;
        public int Version;
        public RectF Bounds;
        public Vector2[]? Vertices;
        public Vector2[]? TexCoords;
    }
}
