using Game.Panels;

/// <summary>A run-away cat came back: set, the current cat is home again (in its best mood) and the collection is saved.</summary>
public sealed class PanelComeBackConfirm : RewardStepPanel
{
    public int catID { get; private set; } = -1;

    public static PanelComeBackConfirm Create(Engine.Scene.Transform parent) => Build<PanelComeBackConfirm>(parent, "PanelComeBackConfirm", "Step_ComeBack");

    public void Set(int catID)
    {
        this.catID = catID;
        UserStorage.SetRunAway(UserStorage.CurPlayer, false);
        UserStorage.SaveUserData();
    }

    public void OnClick_Receive() => OnClick_OK();

    public void OnClick_Close() => OnClick_OK();
}
