using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// A small overlay that teaches one thing on the first stages: showing it tells the play screen to hold the board
/// and marks the lesson seen at once; its button hides it and lets play go on.
/// </summary>
public abstract class TutorialBase : Component
{
    public UiButton? btnClose { get; protected set; }

    /// <summary>The first three stages of the first pack.</summary>
    public static bool IsTutorialStage() =>
        GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID >= 1 && GlobalData.CurPuzzleID <= 3;

    public virtual void Init()
    {
        Hide();
        btnClose?.OnClick.Set(OnClick_Close);
        EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
    }

    /// <summary>Marks the lesson seen (it is shown once).</summary>
    public abstract void CheckTutorialPlaying();

    public virtual void SetPosition()
    {
    }

    public virtual void OnGameEvent_NoParam(GameEventType e)
    {
    }

    public void Show()
    {
        EventBus.Dispatch(GameEventType.Tutorial_Start);
        GameObject.SetActive(true);
        SetPosition();
        CheckTutorialPlaying();
    }

    public void Hide() => GameObject.SetActive(false);

    public void OnClick_Close()
    {
        Hide();
        EventBus.Dispatch(GameEventType.Tutorial_End);
    }

    protected override void OnDestroy() => EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);

    /// <summary>
    /// The overlay: a light dim that holds every touch, a card with the lesson and its button, and a pointer at
    /// <paramref name="pointAt"/> (UI units) under it.
    /// </summary>
    protected static (T Tutorial, GameObject Pointer) Build<T>(Transform parent, string name, string messageKey, Vector2 cardAt, Vector2 pointAt, int depth)
        where T : TutorialBase, new()
    {
        var panel = UiParts.Panel(parent, name, depth);
        UiParts.Backdrop(panel.Transform, GamePalette.Cocoa.WithAlpha(0.35f), 0);
        var card = UiParts.Sliced(panel.Transform, "Card", UiParts.PopupFrame, cardAt, new Vector2(560f, 250f), 1);
        UiParts.Label(card.Transform, "Message", messageKey, new Vector2(0f, 40f), new Vector2(480f, 110f), 32, 2);
        var tutorial = panel.GameObject.AddComponent<T>();
        tutorial.btnClose = UiParts.Pill(card.Transform, "BtnClose", PillColor.Mint, "Button_GotIt", new Vector2(0f, -60f), new Vector2(220f, 80f), 2, static () => { });
        var pointer = UiParts.Sprite(panel.Transform, "Pointer", "UI/Icon/ArrowDown", pointAt, new Vector2(80f, 80f), 3).GameObject;
        return (tutorial, pointer);
    }
}
