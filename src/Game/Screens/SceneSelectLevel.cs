using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>The level-pack select screen; its pack list comes with the lists.</summary>
public sealed class SceneSelectLevel : GameScreen
{
    public static SceneSelectLevel Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneSelectLevel>(parent, "SceneSelectLevel");
        ScreenParts.Heading(panel, "Screen_SelectLevel");
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.SelectLevel;
}
