using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>The daily puzzle screen over its controller, the first one among its children when the scene set none.</summary>
public sealed class SceneDailyPuzzle : PlayScreen
{
    public DailyPuzzleController? gameController { get; set; }

    protected override GameControllerBase? Controller => gameController;

    public static SceneDailyPuzzle Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneDailyPuzzle>(parent, "SceneDailyPuzzle");
        screen.gameController = DailyPuzzleController.Create(screen.Transform, panel);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.DailyPuzzle;

    protected override void FindController() => gameController ??= GameObject.GetComponentInChildren<DailyPuzzleController>(includeInactive: true);
}
