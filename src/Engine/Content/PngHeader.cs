/*
 * Checks the first 24 bytes of a PNG and takes the size from them; the file overload only fills a
 * buffer and leaves the decision to the span overload.
 */
using System.Buffers.Binary;

namespace Engine.Content;

/// <summary>Reads a PNG's size from its header without decoding the pixels.</summary>
public static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryReadSize(ReadOnlySpan<byte> header, out int width, out int height)
    {
        width = height = 0;
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
        // A zero or negative size fails, though the out values keep what was read.
        return width > 0 && height > 0;
    }

    public static bool TryReadSize(string file, out int width, out int height)
    {
        Span<byte> buffer = stackalloc byte[24];
        using var stream = System.IO.File.OpenRead(file);
        // A shorter file gives a short read, not an exception, and the length check rejects it.
        var read = stream.ReadAtLeast(buffer, 24, throwOnEndOfStream: false);
        return TryReadSize(buffer[..read], out width, out height);
    }
}
