using Engine.Input;
using Engine.Scene;
using Game.Screens;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The puzzle play screen over the stage controller. Board touch is on exactly while no popup is open and no tutorial
/// owns the finger; the display stays awake while it is entered. Leaving it ends a running tutorial, so the next
/// visit starts with the board free.
/// </summary>
public sealed class SceneGame : GameScreen
{
    private bool hadFocus = true;

    public GameController? gameController { get; set; }

    public InGameRewardAdButton? inGameRewardAdButton { get; private set; }

    public bool enter { get; private set; }

    public bool tutorial { get; private set; }

    public static SceneGame Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneGame>(parent, "SceneGame");
        screen.gameController = GameController.Create(screen.Transform, panel);
        screen.inGameRewardAdButton = InGameRewardAdButton.Create(panel.Transform, 5);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.Game;

    public override void Init()
    {
        base.Init();
        gameController ??= GameObject.GetComponentInChildren<GameController>(includeInactive: true);
        gameController?.Init();
    }

    /// <summary>Builds the stage and keeps the display awake while it is played.</summary>
    public override void Enter()
    {
        base.Enter();
        ScreenSleep.NeverSleep();
        gameController?.Enter();
        enter = true;
    }

    public override void Exit()
    {
        base.Exit();
        gameController?.Exit();
        GameManager.instance?.ClearBlocks();
        GameManager.instance?.ClearCoins();
        enter = false;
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

    protected override void Update()
    {
        if (!tutorial && GameManager.instance is { } manager)
        {
            TouchChecker.instance.SetActive(!manager.IsPopupOpening());
        }

        PlayScreenFocus.Follow(ref hadFocus, enter);
    }
}
