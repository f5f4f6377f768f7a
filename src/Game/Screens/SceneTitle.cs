using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Game.Screens;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The title screen: the game's name, the Play button, which opens the first stage of the first pack, the daily
/// puzzle's button and the coin bank's button. The player can act on it once the fade that brought it has closed.
/// </summary>
public sealed class SceneTitle : GameScreen
{
    public UiButton? btnPlay { get; private set; }

    public DailyPuzzleButton? btnDailyPuzzle { get; private set; }

    public BankButton? btnBank { get; private set; }

    public static SceneTitle Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneTitle>(parent, "SceneTitle");
        var name = ScreenParts.Heading(panel, "Game_Title", 360f);
        name.FontSize = 104;
        name.Size = new Vector2(660f, 140f);
        name.Effect = UiLabelEffect.Shadow;
        name.EffectColor = GamePalette.Coral.WithAlpha(0.45f);
        name.EffectDistance = new Vector2(0f, -5f);
        UiParts.Sprite(panel.Transform, "Paw", "UI/Icon/Paw", new Vector2(0f, 80f), new Vector2(260f, 260f), 1).Color = GamePalette.Coral;
        screen.btnPlay = UiParts.Pill(panel.Transform, "BtnPlay", PillColor.Mint, "Title_Play", new Vector2(0f, -220f), new Vector2(380f, 130f), 2, screen.OnClick_Play);
        screen.btnDailyPuzzle = DailyPuzzleButton.Create(panel.Transform, "BtnDailyPuzzle", new Vector2(250f, -370f), 110f, 2);
        screen.btnBank = BankButton.Create(panel.Transform, "BtnBank", new Vector2(270f, 540f), 2);
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.title;

    public override void Init()
    {
        base.Init();
        btnDailyPuzzle?.Init();
        btnBank?.Init();
    }

    /// <summary>The daily clock runs while the title is shown; its button appears once the daily puzzle is offered.</summary>
    public override void Enter()
    {
        base.Enter();
        btnDailyPuzzle?.GameObject.SetActive(DailyPuzzleButton.IsUnlocked());
        btnBank?.Set();
        GameManager.instance?.TurnDailyPuzzle(true);
    }

    public override void Exit()
    {
        base.Exit();
        GameManager.instance?.TurnDailyPuzzle(false);
    }

    /// <summary>The title can be played once the fade that brought it has closed.</summary>
    public override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ClosePanel && param is PopupType.transition)
        {
            Application.Interactive = true;
        }
    }

    /// <summary>The first stage of the first home pack.</summary>
    public void OnClick_Play()
    {
        if (GameManager.instance is not { } manager || TableLevelPack.instance.GetNomalLevelIDs() is not [var first, ..])
        {
            return;
        }

        GlobalData.CurLevelID = first;
        manager.ChangeToGame(TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(first)));
    }
}
