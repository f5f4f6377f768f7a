/*
 * Stores a signal as a 44-byte header followed by 16-bit samples, and reads such a file back into
 * floats. Both directions scale by 32767, so samples within -1 to 1 survive the round trip to
 * within rounding. Reading goes strictly forward, so chunks must come in the order they are
 * written.
 */
using System.Text;

namespace SoundForge;

/// <summary>Writes and reads 16-bit PCM mono WAV files.</summary>
public static class WavFile
{
    public static void Write(string path, Signal signal)
    {
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = signal.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data
        // header, then the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(signal.SampleRate);
        w.Write(signal.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in signal.Samples)
        {
            // Clamping first keeps the cast in range: 1.2 is stored as 32767.
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
    }

    /// <summary>The samples of a 16-bit PCM mono file as floats, and its rate; throws on any other layout.</summary>
    public static (int SampleRate, float[] Samples) Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path));
        Expect(r, "RIFF");
        r.ReadInt32();
        Expect(r, "WAVE");
        Expect(r, "fmt ");
        var fmtSize = r.ReadInt32();
        var format = r.ReadInt16();
        var channels = r.ReadInt16();
        var rate = r.ReadInt32();
        r.ReadInt32();
        r.ReadInt16();
        var bits = r.ReadInt16();
        // Skips any fmt extension, 2 bytes when the size is 18, so the next tag lines up.
        r.ReadBytes(fmtSize - 16);
        if (format != 1 || channels != 1 || bits != 16)
        {
            throw new InvalidDataException($"{path}: not 16-bit PCM mono");
        }

        Expect(r, "data");
        var count = r.ReadInt32() / 2;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = r.ReadInt16() / (float)short.MaxValue;
        }

        return (rate, samples);
    }

    /// <summary>
    /// Consumes four bytes; a file ending early yields fewer and throws too.
    /// </summary>
    private static void Expect(BinaryReader r, string tag)
    {
        if (Encoding.ASCII.GetString(r.ReadBytes(4)) != tag)
        {
            throw new InvalidDataException($"missing '{tag}' chunk");
        }
    }
}
