using System.Text;
using Zelbo;
using Modern = Zelbo.ConvertUtil;

/// <summary>
/// The older generation of the encoding helpers: the same hashes, base64 and nickname as the framework's, and a
/// Rijndael text cipher with 32-byte blocks (ECB, zero padding) keyed by <see cref="FrameworkSettings.EncSalt"/>.
/// </summary>
public static class ConvertUtil
{
    private const int BlockBytes = 32;

    public static float ConvertSpeedH2M(float kmsSpeed) => Modern.ConvertSpeedH2M(kmsSpeed);

    public static float ConvertSpeedM2H(float blockSpeed) => Modern.ConvertSpeedM2H(blockSpeed);

    public static string CreateNick(string pid) => Modern.CreateNick(pid);

    public static string MD5(Stream data) => Modern.MD5(data);

    public static string MD5(string data) => Modern.MD5(data);

    public static string MD5Sum(string data) => Modern.MD5Sum(data);

    public static string JsonToBase64(IDictionary<string, object?> dict) => Modern.JsonToBase64(dict);

    public static string StringToWebSafeBase64(string data) => Modern.StringToWebSafeBase64(data);

    public static string Base64ToWebSafeBase64(string base64) => Modern.Base64ToWebSafeBase64(base64);

    /// <summary>Web-safe base64 of the cipher bytes; the text's UTF-8 bytes are zero-filled to whole 32-byte blocks.</summary>
    public static string Encode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = Encoding.UTF8.GetBytes(text);
        var data = new byte[(plain.Length + BlockBytes - 1) / BlockBytes * BlockBytes];
        plain.CopyTo(data, 0);
        var cipher = new RijndaelCipher(FrameworkSettings.EncSalt, BlockBytes);
        for (var offset = 0; offset < data.Length; offset += BlockBytes)
        {
            cipher.EncryptBlock(data.AsSpan(offset, BlockBytes));
        }

        return Modern.Base64ToWebSafeBase64(Convert.ToBase64String(data));
    }

    /// <summary>The text of <see cref="Encode"/>'s output; the zero fill stays, as U+0000 characters at the end.</summary>
    public static string Decode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var data = Convert.FromBase64String(Modern.FromWebSafeBase64(text));
        if (data.Length % BlockBytes != 0)
        {
            throw new System.Security.Cryptography.CryptographicException($"Cipher text of {data.Length} bytes is not made of whole {BlockBytes}-byte blocks");
        }

        var cipher = new RijndaelCipher(FrameworkSettings.EncSalt, BlockBytes);
        for (var offset = 0; offset < data.Length; offset += BlockBytes)
        {
            cipher.DecryptBlock(data.AsSpan(offset, BlockBytes));
        }

        return Encoding.UTF8.GetString(data);
    }
}
