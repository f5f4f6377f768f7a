using Game.Panels;

/// <summary>A new cat: set, the cat becomes owned for the friendship it costs (0 when it is a gift).</summary>
public sealed class PanelPlayerReward : RewardStepPanel
{
    public int playerID { get; private set; } = -1;

    public static PanelPlayerReward Create(Engine.Scene.Transform parent) => Build<PanelPlayerReward>(parent, "PanelPlayerReward", "Step_NewCat");

    public void Set(int playerID, int obtainValue)
    {
        this.playerID = playerID;
        UserStorage.AddMyCat(playerID);
        UserStorage.MinusCatFriendShip(playerID, obtainValue);
    }

    public void OnClick_Close() => OnClick_OK();
}
