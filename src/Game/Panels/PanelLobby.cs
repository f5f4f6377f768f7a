using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;

/// <summary>An early lobby whose five buttons only write their own name to the log; nothing opens it.</summary>
public sealed class PanelLobby : Component
{
    public UiButton? btnPlay { get; set; }

    public UiButton? btnAchievement { get; set; }

    public UiButton? btnSettings { get; set; }

    public UiButton? btnShop { get; set; }

    public UiButton? btnReview { get; set; }

    public void Init()
    {
        Bind(btnPlay, "OnClick_Play");
        Bind(btnAchievement, "OnClick_Achievement");
        Bind(btnSettings, "OnClick_Settings");
        Bind(btnShop, "OnClick_Shop");
        Bind(btnReview, "OnClick_Review");
    }

    private static void Bind(UiButton? button, string name) => button?.OnClick.Set(() => Log.Info(name));
}
