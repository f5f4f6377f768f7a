using System.Buffers.Binary;
using System.Text;

namespace Zelbo;

/// <summary>
/// The saved form of typed arrays, shared by both stores: base64 of a kind byte and little-endian 4-byte components;
/// bools as a count and packed bits; texts as base64 of a kind byte and one length byte per element, "|", then the
/// elements joined. Decoders answer null for anything that is not a whole layout, never throw.
/// </summary>
internal static class ArrayLayout
{
    public const byte FLOAT = 0;
    public const byte INT32 = 1;
    public const byte BOOL = 2;
    public const byte STRING = 3;

    /// <summary>The longest text element a length byte can describe.</summary>
    public const int MAX_TEXT_LENGTH = byte.MaxValue;

    public static string Numbers(byte kind, ReadOnlySpan<int> components)
    {
        var bytes = new byte[1 + (4 * components.Length)];
        bytes[0] = kind;
        for (var i = 0; i < components.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + (4 * i)), components[i]);
        }

        return Convert.ToBase64String(bytes);
    }

    public static string Numbers(byte kind, ReadOnlySpan<float> components)
    {
        var bits = new int[components.Length];
        for (var i = 0; i < bits.Length; i++)
        {
            bits[i] = BitConverter.SingleToInt32Bits(components[i]);
        }

        return Numbers(kind, bits);
    }

    /// <summary>
    /// The elements of a numeric layout of <paramref name="size"/> components each, read by <paramref name="read"/>
    /// from the index of their first component; null unless the text holds whole elements. The kind byte is not looked at.
    /// </summary>
    public static T[]? ReadNumbers<T>(string text, int size, Func<byte[], int, T> read)
    {
        var bytes = Bytes(text);
        if (bytes is not { Length: > 0 } || (bytes.Length - 1) % (4 * size) != 0)
        {
            return null;
        }

        var values = new T[(bytes.Length - 1) / (4 * size)];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = read(bytes, i * size);
        }

        return values;
    }

    public static int Int(byte[] bytes, int component) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + (4 * component)));

    public static float Float(byte[] bytes, int component) => BitConverter.Int32BitsToSingle(Int(bytes, component));

    public static string Bools(bool[] values)
    {
        var bytes = new byte[((values.Length + 7) / 8) + 5];
        bytes[0] = BOOL;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i])
            {
                bytes[5 + (i / 8)] |= (byte)(1 << (i % 8));
            }
        }

        return Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// The bools of a bool layout. A count below zero or beyond the bits present cannot come from the writer and
    /// reads as damage (a huge count would otherwise allocate without bound).
    /// </summary>
    public static bool[]? DecodeBools(string text)
    {
        var bytes = Bytes(text);
        if (bytes is null || bytes.Length < 5)
        {
            return null;
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        if (count < 0 || count > 8L * (bytes.Length - 5))
        {
            return null;
        }

        var values = new bool[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = (bytes[5 + (i / 8)] & (1 << (i % 8))) != 0;
        }

        return values;
    }

    /// <summary>Null when an element is longer than a length byte can say; such an array would not read back.</summary>
    public static string? Texts(byte kind, IReadOnlyList<string> texts)
    {
        var head = new byte[texts.Count + 1];
        head[0] = kind;
        var joined = new StringBuilder();
        for (var i = 0; i < texts.Count; i++)
        {
            if (texts[i].Length > MAX_TEXT_LENGTH)
            {
                return null;
            }

            head[i + 1] = (byte)texts[i].Length;
            joined.Append(texts[i]);
        }

        return string.Format("{0}|{1}", Convert.ToBase64String(head), joined);
    }

    /// <summary>The elements of a text layout; characters after the last element are ignored.</summary>
    public static string[]? DecodeTexts(string text)
    {
        var bar = text.IndexOf('|');
        if (bar <= 3)
        {
            return null;
        }

        var head = Bytes(text[..bar]);
        if (head is not { Length: > 0 })
        {
            return null;
        }

        var pieces = new string[head.Length - 1];
        var start = bar + 1;
        for (var i = 0; i < pieces.Length; i++)
        {
            var length = head[i + 1];
            if (start + length > text.Length)
            {
                return null;
            }

            pieces[i] = text.Substring(start, length);
            start += length;
        }

        return pieces;
    }

    /// <summary>The kind byte of a stored layout (the part before the first '|' of a text layout), or null.</summary>
    public static byte? Kind(string text)
    {
        var bar = text.IndexOf('|');
        var bytes = Bytes(bar > 0 ? text[..bar] : text);
        return bytes is { Length: > 0 } ? bytes[0] : null;
    }

    private static byte[]? Bytes(string text)
    {
        var buffer = new byte[(text.Length * 3 / 4) + 3];
        return Convert.TryFromBase64String(text, buffer, out var written) ? buffer[..written] : null;
    }
}
