using Engine.Diagnostics;
using Zelbo;

/// <summary>Hands the game's vocabulary to the framework; the start-up calls <see cref="Install"/> once, before any cipher use.</summary>
public static class GameVocabulary
{
    private const int EncSaltLength = 16;

    /// <summary>
    /// Reads the deployment settings from the packaged folder and keys the framework's older cipher with
    /// <see cref="Constants.ENC_SALT"/>. A key that is not 16 one-byte characters is logged (never its value) and the framework's
    /// shipped key stays in use.
    /// </summary>
    public static void Install()
    {
        DeploymentSettings.Reload();
        var salt = Constants.ENC_SALT;
        if (salt.Length != EncSaltLength || DeploymentSettings.Current.EncSalt.Length != EncSaltLength)
        {
            Log.Error($"[GameVocabulary] Install:: \"Settings/{nameof(DeploymentSettings)}\" EncSalt must be {EncSaltLength} single-byte characters; the framework keeps its own key");
            return;
        }

        FrameworkSettings.EncSalt = salt;
    }
}
