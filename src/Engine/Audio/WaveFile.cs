/*
 * Walks the chunks of a RIFF/WAVE file and divides the data chunk's size by the byte rate found in
 * the fmt chunk, so no samples are read.
 */
namespace Engine.Audio;

/// <summary>Reads the length of a RIFF/WAVE file from its header, without decoding it.</summary>
public static class WaveFile
{
    public static bool TryReadLength(string file, out float seconds)
    {
        seconds = 0f;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            if (new string(reader.ReadChars(4)) != "RIFF")
            {
                return false;
            }

            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE")
            {
                return false;
            }

            var byteRate = 0;
            // A chunk header takes 8 bytes, four of id and four of size; with fewer left the walk
            // ends and the result is false.
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                var chunk = new string(reader.ReadChars(4));
                var size = reader.ReadInt32();
                if (chunk == "fmt ")
                {
                    // Skips format tag, channels and sample rate (2 + 2 + 4 bytes) to reach the
                    // byte rate.
                    reader.ReadBytes(8);
                    byteRate = reader.ReadInt32();
                    reader.ReadBytes(size - 12);
                }
                else if (chunk == "data")
                {
                    // Needs fmt before data: 176400 bytes at 88200 per second give 2 seconds.
                    seconds = byteRate > 0 ? (float)size / byteRate : 0f;
                    return byteRate > 0;
                }
                else
                {
                    // Chunks are padded to even length, so size 5 skips 6 bytes.
                    reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }

        return false;
    }
}
