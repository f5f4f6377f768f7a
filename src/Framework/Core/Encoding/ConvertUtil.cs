using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Zelbo.MiniJSON;

namespace Zelbo;

/// <summary>
/// MD5 texts, the framework's AES-256-CBC text cipher, base64 and web-safe base64 ('+' '/' '=' written '-' '_' ',').
/// Cipher text is base64 of the cipher bytes, led by the base64 of a fresh vector and '|' when the caller gives none.
/// </summary>
public static class ConvertUtil
{
    private const int VectorBytes = 16;

    private static readonly RandomNumberGenerator RNG = RandomNumberGenerator.Create();

    /// <summary>The framework's AES-256 key (a copy), from the shipped settings.</summary>
    public static byte[] ZELBO_AES_KEY => [.. CipherSecrets.Current.AesKey];

    /// <summary>The framework's fixed vector (a copy), for callers that want the same cipher text on every call.</summary>
    public static byte[] ZELBO_AES_IV => [.. CipherSecrets.Current.AesIv];

    public static float ConvertSpeedH2M(float kmsSpeed)
    {
        var scaled = kmsSpeed * 4f;
        return scaled / 120f;
    }

    public static float ConvertSpeedM2H(float blockSpeed)
    {
        var scaled = blockSpeed * 120f;
        return scaled * 0.25f;
    }

    /// <summary>"User#" with the first 3 and the last 4 characters of <paramref name="pid"/> (they overlap below 7).</summary>
    public static string CreateNick(string pid)
    {
        ArgumentNullException.ThrowIfNull(pid);
        return "User#" + pid[..3] + pid[^4..];
    }

    /// <summary>Lower-case hex MD5 of the stream's remaining bytes.</summary>
    public static string MD5(Stream data) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(data));

    /// <summary>Lower-case hex MD5 of the UTF-8 bytes.</summary>
    public static string MD5(string data) => Convert.ToHexStringLower(Digest(data));

    /// <summary>The same text as <see cref="MD5(string)"/>, built byte by byte.</summary>
    public static string MD5Sum(string data)
    {
        var text = new StringBuilder(32);
        foreach (var b in Digest(data))
        {
            text.Append(b.ToString("x2", GlobalizationUtil.FixedNumberFormat));
        }

        return text.ToString().PadLeft(32, '0');
    }

    /// <summary>The first four digest bytes of the UTF-8 bytes, read little-endian.</summary>
    public static int MD5HashToInt(string input) => BinaryPrimitives.ReadInt32LittleEndian(Digest(input));

    /// <summary>An AES cipher in CBC mode with PKCS7 padding and 16-byte blocks under the given key and vector.</summary>
    public static Aes CreateAES(byte[] key, byte[] iv)
    {
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.KeySize = 256;
        aes.BlockSize = 128;
        aes.Key = key;
        aes.IV = iv;
        return aes;
    }

    /// <summary>
    /// The cipher text of <paramref name="data"/>; without <paramref name="iv"/> a fresh one (no zero bytes) leads it
    /// as base64 and '|'. Null or empty data gives the empty text.
    /// </summary>
    public static string Encrypt(string? data, byte[] key, byte[]? iv, bool safeBase64)
    {
        if (string.IsNullOrEmpty(data))
        {
            return string.Empty;
        }

        var prefix = string.Empty;
        if (iv is null || iv.Length == 0)
        {
            iv = new byte[VectorBytes];
            RNG.GetNonZeroBytes(iv);
            prefix = Convert.ToBase64String(iv) + "|";
        }

        using var aes = CreateAES(key, iv);
        var text = prefix + Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(data), iv, PaddingMode.PKCS7));
        return safeBase64 ? Base64ToWebSafeBase64(text) : text;
    }

    /// <summary>
    /// The text of a cipher text. Without <paramref name="iv"/> the vector is the base64 before the first '|'.
    /// Malformed input raises (index, format or cipher errors); null or empty gives the empty text.
    /// </summary>
    public static string Decrypt(string? data, byte[] key, byte[]? iv, bool safeBase64)
    {
        if (string.IsNullOrEmpty(data))
        {
            return string.Empty;
        }

        var text = safeBase64 ? FromWebSafeBase64(data) : data;
        if (iv is null || iv.Length == 0)
        {
            var pieces = text.Split('|');
            if (pieces.Length < 2)
            {
                throw new IndexOutOfRangeException("Cipher text has no '|' after its vector");
            }

            iv = Convert.FromBase64String(pieces[0]);
            text = pieces[1];
        }

        using var aes = CreateAES(key, iv);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), iv, PaddingMode.PKCS7));
    }

    public static string EncryptData(string? data, byte[]? iv, bool safeBase64) => Encrypt(data, CipherSecrets.Current.AesKey, iv, safeBase64);

    public static string DecryptData(string? data, byte[]? iv, bool safeBase64) => Decrypt(data, CipherSecrets.Current.AesKey, iv, safeBase64);

    /// <summary>The map's JSON text as web-safe base64 of its UTF-8 bytes.</summary>
    public static string JsonToBase64(IDictionary<string, object?> dict) => StringToWebSafeBase64(Json.Serialize(dict));

    public static string StringToWebSafeBase64(string data) => Base64ToWebSafeBase64(Convert.ToBase64String(Encoding.UTF8.GetBytes(data)));

    /// <summary>Writes '+' as '-', '/' as '_' and '=' as ','.</summary>
    public static string Base64ToWebSafeBase64(string base64)
    {
        ArgumentNullException.ThrowIfNull(base64);
        return base64.Replace('+', '-').Replace('/', '_').Replace('=', ',');
    }

    public static string StringToBase64(string? data, bool safeBase64)
    {
        if (string.IsNullOrEmpty(data))
        {
            return string.Empty;
        }

        var text = Convert.ToBase64String(Encoding.UTF8.GetBytes(data));
        return safeBase64 ? Base64ToWebSafeBase64(text) : text;
    }

    public static string Base64ToString(string? data, bool safeBase64)
    {
        if (string.IsNullOrEmpty(data))
        {
            return string.Empty;
        }

        return Encoding.UTF8.GetString(Convert.FromBase64String(safeBase64 ? FromWebSafeBase64(data) : data));
    }

    /// <summary>Reads '-' as '+', '_' as '/' and ',' as '='.</summary>
    internal static string FromWebSafeBase64(string text) => text.Replace('-', '+').Replace('_', '/').Replace(',', '=');

    private static byte[] Digest(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(data));
    }
}
