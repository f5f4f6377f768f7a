using Game.Panels;

/// <summary>A cat's level-up: set, the cat rises one level for the friendship that level costs, and the new level shows.</summary>
public sealed class PanelLevelup : RewardStepPanel
{
    public int catID { get; private set; } = -1;

    public static PanelLevelup Create(Engine.Scene.Transform parent) => Build<PanelLevelup>(parent, "PanelLevelup", "Step_LevelUp");

    public void Set(int catID, int conditionValue)
    {
        this.catID = catID;
        UserStorage.LevelUpCat(catID);
        UserStorage.MinusCatFriendShip(catID, conditionValue);
        ShowInfo(GameManager.instance?.GetString_CatLevel(catID) ?? string.Empty);
    }
}
