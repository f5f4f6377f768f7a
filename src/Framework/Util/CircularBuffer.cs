namespace Zelbo;

/// <summary>
/// A fixed-capacity ring: adding to a full buffer overwrites the oldest element. Position 0 is the oldest,
/// Count - 1 the newest. Never allocates after construction, except for <see cref="ToString"/>.
/// </summary>
public class CircularBuffer<T>
{
    private readonly T[] elements;
    private int tail;

    public CircularBuffer(int capacity) => elements = new T[capacity];

    /// <summary>The number of logical elements; writing it changes nothing else.</summary>
    public int Count { get; set; }

    /// <summary>
    /// The element at a logical position; positions past Count wrap around. With no elements the position is the
    /// storage slot itself, which may still hold an element from before the last <see cref="Clear"/>.
    /// </summary>
    public T this[int index]
    {
        get => elements[Slot(index)];
        set => elements[Slot(index)] = value;
    }

    public void Add(T element)
    {
        elements[tail] = element;
        Count = Count < elements.Length ? Count + 1 : elements.Length;
        tail = (tail + 1) % elements.Length;
    }

    /// <summary>Empties the buffer; the storage keeps its old contents.</summary>
    public void Clear()
    {
        Count = 0;
        tail = 0;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>The first Count storage slots in storage order (not oldest first once wrapped), joined by ", ".</summary>
    public override string ToString()
    {
        var texts = new string[Count];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = elements[i] is { } element ? TextForm.Of(element) : string.Empty;
        }

        return texts.Join(", ");
    }

    private int Slot(int index) => Count == 0 ? index + tail : (index + tail) % Count;

    /// <summary>Walks the logical elements oldest first, reading Count afresh at every step.</summary>
    public struct Enumerator
    {
        private readonly CircularBuffer<T> circularBuffer;
        private int currentIndex;

        internal Enumerator(CircularBuffer<T> circularBuffer)
        {
            this.circularBuffer = circularBuffer;
            currentIndex = -1;
        }

        public readonly T Current => circularBuffer[currentIndex];

        public bool MoveNext() => ++currentIndex < circularBuffer.Count;
    }
}
