namespace Zelbo;

/// <summary>Values the game hands the framework at start-up; the framework never reads the game's own types.</summary>
public static class FrameworkSettings
{
    private static byte[]? encSalt;

    /// <summary>
    /// The key of the older text cipher (<c>ConvertUtil.Encode</c>): the game sets it from its constants at start-up;
    /// until then the shipped settings value serves. 16, 24 or 32 bytes; callers get a copy.
    /// </summary>
    public static byte[] EncSalt
    {
        get => [.. encSalt ?? CipherSecrets.Current.EncSalt];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length is not (16 or 24 or 32))
            {
                throw new ArgumentException("The older cipher's key has 16, 24 or 32 bytes", nameof(value));
            }

            encSalt = [.. value];
        }
    }
}
