using Engine.Scene;
using Zelbo;

namespace Game.Flow;

/// <summary>
/// Switches the main scene to one screen as soon as the start-up fade to the title has closed, then removes itself:
/// how a developer opens the game straight on a screen the title does not lead to yet.
/// </summary>
public sealed class ScreenOpener : Component
{
    public SceneType target { get; set; } = SceneType.SelectLevel;

    protected override void Update()
    {
        if (GameManager.instance is not { } manager || manager.GetCurSceneType() == SceneType.none || SceneChanger.IsChanging)
        {
            return;
        }

        manager.ChangeTo(target);
        GameObject.Destroy(this);
    }
}
