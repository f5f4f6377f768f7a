using Engine.Scene;
using Engine.Text;

/// <summary>
/// The cloud-save placeholder: saving or loading only tells the player it could not be done, and nothing is ever in
/// the cloud.
/// </summary>
public sealed class GameStorage : Component
{
    public const float DELAY = 0.3f;
    public const string STRING_SAVE_FAILED = "VX_UI_0080";
    public const string STRING_LOAD_FAILED = "VX_UI_0079";

    public void Save() => GameManager.instance?.OpenNotice(Localization.Get(STRING_SAVE_FAILED));

    public void Load() => GameManager.instance?.OpenNotice(Localization.Get(STRING_LOAD_FAILED));

    public bool IsMyPlayersInCloud() => false;

    /// <summary>One saved value as the cloud would hold it.</summary>
    public sealed record CloudStageData(string key, string data);
}
