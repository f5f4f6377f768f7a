using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>The daily puzzle screen; its boards come with the daily puzzle.</summary>
public sealed class SceneDailyPuzzle : GameScreen
{
    public InGameRewardAdButton? inGameRewardAdButton { get; private set; }

    public static SceneDailyPuzzle Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneDailyPuzzle>(parent, "SceneDailyPuzzle");
        ScreenParts.Heading(panel, "Screen_Daily");
        screen.inGameRewardAdButton = InGameRewardAdButton.Create(panel.Transform, 5);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.DailyPuzzle;

    /// <summary>The display stays awake while a puzzle is played.</summary>
    public override void Enter()
    {
        base.Enter();
        ScreenSleep.NeverSleep();
    }
}
