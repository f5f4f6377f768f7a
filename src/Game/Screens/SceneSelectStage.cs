using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>The stage select screen; its stage list comes with the lists.</summary>
public sealed class SceneSelectStage : GameScreen
{
    public static SceneSelectStage Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneSelectStage>(parent, "SceneSelectStage");
        ScreenParts.Heading(panel, "Screen_SelectStage");
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.SelectStage;
}
