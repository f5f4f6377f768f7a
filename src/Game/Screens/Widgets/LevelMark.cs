using Engine.Scene;
using Zelbo;

/// <summary>The mark of the level on show: the level icon for a normal pack (the daily puzzle counts as the first), the other icon otherwise.</summary>
public sealed class LevelMark : Component
{
    public GameObject? iconLevel { get; set; }

    public GameObject? icon { get; set; }

    public void Set()
    {
        var level = UserStorage.CurLevelID == Constants.LEVEL_ID_DAILY ? Constants.LEVEL_ID_BEGIN : UserStorage.CurLevelID;
        var isLevel = GameManager.instance?.IsLevelMode(level) ?? false;
        iconLevel?.SetActive(isLevel);
        icon?.SetActive(!isLevel);
    }
}
