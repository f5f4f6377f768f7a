using Zelbo;

/// <summary>An older mode button for a theme: locked until bought; a click opens it or the theme purchase.</summary>
public sealed class ThemeSelectButton : ModeSelectButtonBase
{
    public override bool IsLocked() => !UserStorage.HasStage(stageType);

    public override bool IsSelected() => UserStorage.CurLevelID == stageType;

    public override void OnClickBTN()
    {
        base.OnClickBTN();
        OpenOrEnter(manager => (manager.OpenPopup(PopupType.themePurchase) as PanelThemePurchase)?.Set(stageType));
    }
}
