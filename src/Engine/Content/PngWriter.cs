/*
 * Turns a texture's float colours into PNG bytes in memory. Encode copies the pixels, lays them
 * out as rows of bytes, then writes the signature and the IHDR, IDAT and IEND chunks in that
 * order, which the format requires. WriteChunk frames each one with its length and a checksum from
 * the table built once at type load.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Content;

/// <summary>Encodes a readable texture as an 8-bit RGBA PNG, rows top first as the texture holds them.</summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The PNG bytes of <paramref name="texture"/>; a texture whose pixels live on the card throws.</summary>
    public static byte[] Encode(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var pixels = texture.GetPixels();
        var w = texture.Width;
        var h = texture.Height;
        // Each row takes one filter byte plus four per pixel, so a 2x3 image needs 3 * 9 = 27
        // bytes.
        var raw = new byte[h * ((w * 4) + 1)];
        var i = 0;
        for (var y = 0; y < h; y++)
        {
            raw[i++] = 0; // no filter
            for (var x = 0; x < w; x++)
            {
                var c = pixels[(y * w) + x];
                raw[i++] = Channel(c.R);
                raw[i++] = Channel(c.G);
                raw[i++] = Channel(c.B);
                raw[i++] = Channel(c.A);
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0, 4), w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4, 4), h);
        header[8] = 8; // bit depth
        header[9] = 6; // RGBA
        WriteChunk(png, "IHDR"u8, header);
        using (var packed = new MemoryStream())
        {
            // Disposing the compressor writes its final block and checksum, so this scope must
            // close before packed is read.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            {
                zlib.Write(raw);
            }

            WriteChunk(png, "IDAT"u8, packed.ToArray());
        }

        WriteChunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    /// <summary>
    /// Clamping keeps out-of-range colours from wrapping in the byte cast: 1.2 gives 306, stored as
    /// 255.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static void WriteChunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        png.Write(type);
        png.Write(data);
        // The checksum covers type and data but not the length; passing the first result back in
        // continues it as if both were one run.
        var crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step per bit, lowest first, matching the right shift in Crc.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
