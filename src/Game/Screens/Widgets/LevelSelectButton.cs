using Zelbo;

/// <summary>An older mode button for a level: locked until the open level reaches it; a click opens it or the lock info.</summary>
public sealed class LevelSelectButton : ModeSelectButtonBase
{
    public override bool IsLocked() => UserStorage.OpenLevel < stageType;

    public override bool IsSelected() => UserStorage.CurLevelID == stageType;

    public override void OnClickBTN()
    {
        base.OnClickBTN();
        OpenOrEnter(manager => (manager.OpenPopup(PopupType.lockLevelInfo) as PanelLockLevelInfo)?.Set(stageType));
    }
}
