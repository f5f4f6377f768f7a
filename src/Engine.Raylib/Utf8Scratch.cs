using System.Text;

namespace Engine.Desktop;

/// <summary>
/// A text as the null-terminated UTF-8 the window library reads, written into one buffer kept from call to call,
/// so painting and measuring text every frame allocates nothing.
/// </summary>
internal sealed class Utf8Scratch
{
    private byte[] buffer = new byte[256];

    /// <summary>The buffer holding <paramref name="text"/> and a terminating zero; valid until the next call.</summary>
    public byte[] Encode(string text)
    {
        var most = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (buffer.Length < most)
        {
            buffer = new byte[Math.Max(most, buffer.Length * 2)];
        }

        buffer[Encoding.UTF8.GetBytes(text, buffer)] = 0;
        return buffer;
    }
}
