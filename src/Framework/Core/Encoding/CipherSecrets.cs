using System.Text;
using Engine.Content;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>The checked bytes of <see cref="ConvertUtilSettings"/>, read at first use. Their values are never logged.</summary>
internal sealed class CipherSecrets
{
    private const string Where = "Settings/ConvertUtilSettings";

    private static CipherSecrets? current;

    private CipherSecrets(byte[] aesKey, byte[] aesIv, byte[] encSalt)
    {
        AesKey = aesKey;
        AesIv = aesIv;
        EncSalt = encSalt;
    }

    public byte[] AesKey { get; }

    public byte[] AesIv { get; }

    public byte[] EncSalt { get; }

    /// <summary>The shipped secrets; a missing or malformed settings file is logged and every cipher use fails until it is fixed.</summary>
    public static CipherSecrets Current => current ??= From(Assets.LoadSettings<ConvertUtilSettings>()) ?? throw new InvalidOperationException($"The framework cipher has no valid \"{Where}\"");

    /// <summary>Reads the settings again at the next use (for tests that swap the packaged folder).</summary>
    internal static void Forget() => current = null;

    /// <summary>The secrets of a settings record, or null (logged, values left out) when one is malformed.</summary>
    internal static CipherSecrets? From(ConvertUtilSettings settings)
    {
        var key = Secret(settings.AesKey, 32, nameof(settings.AesKey));
        var iv = Secret(settings.AesIv, 16, nameof(settings.AesIv));
        var salt = Secret(settings.EncSalt, 16, nameof(settings.EncSalt));
        return key is null || iv is null || salt is null ? null : new CipherSecrets(key, iv, salt);
    }

    private static byte[]? Secret(string text, int length, string name)
    {
        if (text.Length == length && text.All(c => c is >= ' ' and <= '~'))
        {
            return Encoding.UTF8.GetBytes(text);
        }

        Log.Error($"[ZELBO::ConvertUtil] settings:: \"{Where}\" {name} must be {length} printable ASCII characters");
        return null;
    }
}
