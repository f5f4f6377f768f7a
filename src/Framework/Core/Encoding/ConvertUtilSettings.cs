namespace Zelbo;

/// <summary>
/// The framework's cipher secrets, shipped as "Settings/ConvertUtilSettings" in the packaged folder. Chosen once and
/// never changed: the web peer shares the AES key, and stored guarded values were written with the vector.
/// </summary>
public sealed class ConvertUtilSettings
{
    /// <summary>32 printable ASCII characters: the AES-256 key of the framework cipher.</summary>
    public string AesKey { get; set; } = string.Empty;

    /// <summary>16 printable ASCII characters: the fixed vector for callers that pass one.</summary>
    public string AesIv { get; set; } = string.Empty;

    /// <summary>16 printable ASCII characters: the older cipher's key until the game sets its own.</summary>
    public string EncSalt { get; set; } = string.Empty;
}
