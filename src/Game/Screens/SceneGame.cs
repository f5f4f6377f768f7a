using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Screens;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The puzzle play screen: the pack's name and the stage's number over the board of the stage controller. Board
/// touch is on exactly while no popup is open and no tutorial owns the finger.
/// </summary>
public sealed class SceneGame : GameScreen
{
    public UiLabel? packName { get; private set; }

    public UiLabel? stageName { get; private set; }

    public InGameRewardAdButton? inGameRewardAdButton { get; private set; }

    public GameController? gameController { get; set; }

    public bool enter { get; private set; }

    public bool tutorial { get; private set; }

    public static SceneGame Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneGame>(parent, "SceneGame");
        screen.packName = ScreenParts.Heading(panel, string.Empty);
        screen.packName.GameObject.Name = "PackName";
        screen.stageName = UiParts.Label(panel.Transform, "StageName", string.Empty, new Vector2(0f, 440f), new Vector2(500f, 60f), 40, 1);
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

    /// <summary>Shows the current pack and stage, builds the stage, and keeps the display awake while it is played.</summary>
    public override void Enter()
    {
        base.Enter();
        ScreenSleep.NeverSleep();
        var level = GlobalData.CurLevelID;
        if (packName is not null)
        {
            packName.Text = Localization.Get(TableLevelPack.instance.GetLevelTitle(level));
        }

        if (stageName is not null)
        {
            var packNumber = TableLevelPack.instance.GetNomalLevelIDs().IndexOf(level) + 1;
            var stageNumber = TableStage.instance.ConvertPuzzleIdToIndex(level, GlobalData.CurPuzzleID) + 1;
            stageName.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Stage_Name"), packNumber, stageNumber);
        }

        gameController?.Enter();
        enter = true;
    }

    public override void Exit()
    {
        base.Exit();
        gameController?.Exit();
        GameManager.instance?.ClearBlocks();
        enter = false;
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
    }
}
