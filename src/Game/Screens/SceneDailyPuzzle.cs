using Engine.Scene;
using Game.Screens;
using Zelbo;

/// <summary>
/// The daily puzzle screen over its controller (the first controller among its children, when it has one). Board
/// touch is on exactly while no popup is open; the display stays awake while it is entered.
/// </summary>
public sealed class SceneDailyPuzzle : GameScreen
{
    private bool hadFocus = true;

    public DailyPuzzleController? gameController { get; set; }

    public bool enter { get; private set; }

    public static SceneDailyPuzzle Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneDailyPuzzle>(parent, "SceneDailyPuzzle");
        screen.gameController = DailyPuzzleController.Create(screen.Transform, panel);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.DailyPuzzle;

    public override void Init()
    {
        base.Init();
        gameController ??= GameObject.GetComponentInChildren<DailyPuzzleController>(includeInactive: true);
        gameController?.Init();
    }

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
    }

    protected override void Update()
    {
        if (GameManager.instance is { } manager)
        {
            TouchChecker.instance.SetActive(!manager.IsPopupOpening());
        }

        PlayScreenFocus.Follow(ref hadFocus, enter);
    }
}
