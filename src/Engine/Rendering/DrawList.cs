namespace Engine.Rendering;

/// <summary>
/// The frame's draw commands. Producers add with a layer and an order; the list sorts by layer, then order, then
/// the order of adding, and the backend paints it front to back in that order.
/// </summary>
public sealed class DrawList
{
    /// <summary>Layer bands: the world is drawn first, the UI above it, overlays (adverts, the fade) on top.</summary>
    public const int WorldLayer = 0;
    public const int UiLayer = 1_000_000;
    public const int OverlayLayer = 2_000_000;

    private readonly List<Entry> entries = [];
    private bool sorted = true;

    public int Count => entries.Count;

    public Color ClearColor { get; set; } = Color.FromHex("#FFF6E9");

    public void Add(in DrawCommand command, int layer, int order)
    {
        entries.Add(new Entry(command, layer, order, entries.Count));
        sorted = false;
    }

    public void Clear()
    {
        entries.Clear();
        sorted = true;
    }

    /// <summary>The commands in paint order.</summary>
    public IEnumerable<DrawCommand> Commands
    {
        get
        {
            Sort();
            foreach (var e in entries)
            {
                yield return e.Command;
            }
        }
    }

    public DrawCommand this[int index]
    {
        get
        {
            Sort();
            return entries[index].Command;
        }
    }

    private void Sort()
    {
        if (sorted)
        {
            return;
        }

        entries.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Sequence.CompareTo(b.Sequence));
        sorted = true;
    }

    private readonly record struct Entry(DrawCommand Command, int Layer, int Order, int Sequence);
}
