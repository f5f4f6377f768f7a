using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>
/// The puzzle play screen over the level-stage controller. A running tutorial owns board touch until it ends;
/// leaving the screen ends it too, so the next visit starts with the board free.
/// </summary>
public sealed class SceneGame : PlayScreen
{
    public GameController? gameController { get; set; }

    public InGameRewardAdButton? inGameRewardAdButton { get; private set; }

    public bool tutorial { get; private set; }

    protected override GameControllerBase? Controller => gameController;

    protected override bool BoardTouchFollowsPopups => !tutorial;

    public static SceneGame Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneGame>(parent, "SceneGame");
        screen.gameController = GameController.Create(screen.Transform, panel);
        screen.inGameRewardAdButton = InGameRewardAdButton.Create(panel.Transform, 5);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.Game;

    public override void Exit()
    {
        base.Exit();
        tutorial = false;
    }

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.Tutorial_Start)
        {
            TouchChecker.instance.SetActive(false);
            tutorial = true;
        }
        else if (e == GameEventType.Tutorial_End)
        {
            tutorial = false;
        }
    }

    protected override void FindController() => gameController ??= GameObject.GetComponentInChildren<GameController>(includeInactive: true);
}
