using System.Globalization;
using System.Text;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// A text buffer extended with <c>+</c> and edited in place. The shared wrapper <see cref="i"/> belongs to the first
/// thread that reads it and is emptied on every read; any other thread is logged and gets a wrapper of its own.
/// </summary>
public sealed class StringOp
{
    private static readonly StringOp instance = new(1024);
    private static Thread? singletonThread;

    private StringBuilder sb;

    private StringOp(int capacity) => sb = new StringBuilder(capacity);

    /// <summary>A new wrapper of capacity 64 on every read.</summary>
    public static StringOp small => new(64);

    public static StringOp medium => new(256);

    public static StringOp large => new(1024);

    /// <summary>The shared wrapper, emptied (its capacity kept), for the owner thread; a new small one elsewhere.</summary>
    public static StringOp i
    {
        get
        {
            singletonThread ??= Thread.CurrentThread;
            if (singletonThread == Thread.CurrentThread)
            {
                instance.sb.Length = 0;
                return instance;
            }

            Log.Error("Execute from another thread.");
            return small;
        }
    }

    public int Capacity
    {
        get => sb.Capacity;
        set => sb.Capacity = value;
    }

    /// <summary>Writing it shortens the text, or lengthens it with zero characters.</summary>
    public int Length
    {
        get => sb.Length;
        set => sb.Length = value;
    }

    public static StringOp Create(int capacity) => new(capacity);

    /// <summary>Lets the next reader of <see cref="i"/> own it (for tests, whose threads vary).</summary>
    internal static void ForgetOwner() => singletonThread = null;

    public static StringOp operator +(StringOp t, bool value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, int value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, short value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, byte value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, float value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, char value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, char[]? value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, string? value) => t.After(t.sb.Append(value));

    public static StringOp operator +(StringOp t, StringBuilder? value) => t.After(t.sb.Append(value));

    public static implicit operator string(StringOp t) => t.ToString();

    /// <summary>Swaps in a new buffer of the smallest capacity; the old buffer and its capacity are dropped.</summary>
    public void Clear() => sb = new StringBuilder(0);

    public StringOp Remove(int startIndex, int length)
    {
        sb.Remove(startIndex, length);
        return this;
    }

    public StringOp Replace(string oldValue, string? newValue)
    {
        sb.Replace(oldValue, newValue);
        return this;
    }

    public StringOp ToLower()
    {
        for (var at = 0; at < sb.Length; at++)
        {
            if (char.IsUpper(sb[at]))
            {
                sb[at] = char.ToLower(sb[at], CultureInfo.CurrentCulture);
            }
        }

        return this;
    }

    public StringOp ToUpper()
    {
        for (var at = 0; at < sb.Length; at++)
        {
            if (char.IsLower(sb[at]))
            {
                sb[at] = char.ToUpper(sb[at], CultureInfo.CurrentCulture);
            }
        }

        return this;
    }

    /// <summary>Removes the trailing white space, unless the text is nothing but white space.</summary>
    public StringOp TrimEnd()
    {
        var end = sb.Length;
        while (end > 0 && char.IsWhiteSpace(sb[end - 1]))
        {
            end--;
        }

        if (end > 0 && end < sb.Length)
        {
            sb.Remove(end, sb.Length - end);
        }

        return this;
    }

    /// <summary>Removes the leading white space, unless the text is nothing but white space.</summary>
    public StringOp TrimStart()
    {
        var start = 0;
        while (start < sb.Length && char.IsWhiteSpace(sb[start]))
        {
            start++;
        }

        if (start > 0 && start < sb.Length)
        {
            sb.Remove(0, start);
        }

        return this;
    }

    public StringOp Trim() => TrimEnd().TrimStart();

    public override string ToString() => sb.ToString();

    // Lets each operator append and hand back the wrapper in one expression.
    private StringOp After(StringBuilder _) => this;
}
