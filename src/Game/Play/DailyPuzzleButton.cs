using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The daily-puzzle entry: while today's set is open a button that opens the daily invitation; otherwise a dimmed
/// mark with the countdown to the next opening. The button lies inside the open look, so a closed set cannot be entered.
/// </summary>
public sealed class DailyPuzzleButton : Component
{
    private static readonly Action NoEntry = static () => { };

    private bool subscribed;
    private int shownSeconds = -1;

    public UiLabel? lblRemain { get; set; }

    public UiButton? btnOn { get; set; }

    public GameObject? on { get; set; }

    public GameObject? off { get; set; }

    /// <summary>The open and closed looks under <paramref name="parent"/>, a round button of <paramref name="size"/> units.</summary>
    public static DailyPuzzleButton Create(Transform parent, string name, Vector2 at, float size, int depth)
    {
        var button = UiParts.Group(parent, name, at).AddComponent<DailyPuzzleButton>();
        button.on = UiParts.Group(button.Transform, "On");
        button.btnOn = UiParts.Round(button.on.Transform, "BtnOn", PillColor.Sunflower, "UI/Icon/Daily", Vector2.Zero, size, depth, static () => { });
        UiParts.Sprite(button.on.Transform, "New", "UI/Icon/New", new Vector2(size * 0.38f, size * 0.38f), new Vector2(size * 0.45f, size * 0.45f), depth + 1);
        button.off = UiParts.Group(button.Transform, "Off");
        UiParts.Round(button.off.Transform, "Closed", PillColor.Grey, "UI/Icon/Daily", Vector2.Zero, size, depth, static () => { }).IsEnabled = false;
        button.lblRemain = UiParts.Label(button.off.Transform, "Remain", string.Empty, new Vector2(0f, -(size * 0.5f) - 24f), new Vector2(size * 1.8f, 40f), 28, depth + 1, header: true);
        return button;
    }

    /// <summary>The daily puzzle is offered once the fourth stage of the first pack is cleared.</summary>
    public static bool IsUnlocked()
    {
        var first = TableLevelPack.instance.GetLevelPack(Constants.LEVEL_ID_BEGIN);
        return TableStage.instance.IsCleared(Constants.LEVEL_ID_BEGIN, TablePuzzle.instance.GetStartPuzzleID(first) + 3);
    }

    public void Init() => Init(NoEntry);

    /// <summary>Binds the button to open the invitation with <paramref name="onEnterDaily"/>, and follows the set's flag and countdown from now on.</summary>
    public void Init(Action onEnterDaily)
    {
        if (!subscribed)
        {
            subscribed = true;
            EventBus.Subscribe<GameEventType>(OnGameEvent);
        }

        btnOn?.OnClick.Set(() => OnClick_DailyPuzzle(onEnterDaily));
        SetRemain(0f);
        SetButton(UserStorage.DailyPuzzleOpen);
    }

    /// <summary>The countdown in whole seconds, never below 0; the text is made again only when the whole second changes.</summary>
    public void SetRemain(float seconds)
    {
        var whole = (int)MathF.Floor(Math.Max(0f, seconds));
        if (lblRemain is null || whole == shownSeconds)
        {
            return;
        }

        shownSeconds = whole;
        lblRemain.Text = TimeUtil.ConvertTime(whole);
    }

    public void SetButton(bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    /// <summary>Opens the daily invitation with the entry action; nothing while no board of today is left.</summary>
    public void OnClick_DailyPuzzle(Action onEnterDaily)
    {
        if (!UserStorage.DailyPuzzleOpen)
        {
            return;
        }

        if (GameManager.instance?.OpenPopup(PopupType.dailyPuzzleEnter) is PanelDailyPuzzleEnter enter)
        {
            enter.Set(onEnterDaily);
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            case GameEventType.ChangeDailyPuzzleOpenFlag when param is bool open:
                SetButton(open);
                break;
            case GameEventType.RemainTimeToNextDailyPuzzleOpen when param is float seconds:
                SetRemain(seconds);
                break;
        }
    }
}
