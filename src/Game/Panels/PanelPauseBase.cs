using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The pause dialog of a stage: music, sound and haptic switches, leave (after an interstitial, shown or not),
/// replay (through the retry confirmation), resume, and a cross-promotion slot that stays hidden without adverts.
/// The developer's clear button is shown, and works, only with the developer switch on.
/// </summary>
public abstract class PanelPauseBase : PopupBase
{
    private static readonly Action NoAction = static () => { };

    public WidgetCrossPromotion? crossPromotion { get; private set; }

    public UiButton? btnExit { get; private set; }

    public UiButton? btnReplay { get; private set; }

    public UiButton? btnResume { get; private set; }

    public UiButton? btnResume2 { get; private set; }

    public CustomToggle? toggleBgm { get; private set; }

    public CustomToggle? toggleSfx { get; private set; }

    public CustomToggle? toggleTaptic { get; private set; }

    public UiButton? testBtnClear { get; private set; }

    public Action onClickExit { get; private set; } = NoAction;

    /// <summary>Stored for the opener; a replay goes through the retry confirmation instead.</summary>
    public Action<PopupType>? onClickReplay { get; private set; }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnExit?.OnClick.Set(OnClick_Exit);
        btnReplay?.OnClick.Set(OnClick_Replay);
        btnResume?.OnClick.Set(OnClick_Resume);
        btnResume2?.OnClick.Set(OnClick_Resume);
        testBtnClear?.OnClick.Set(OnClick_TestClear);
        testBtnClear?.GameObject.SetActive(IsCheat);
        toggleBgm?.onClick = OnClick_Bgm;
        toggleSfx?.onClick = OnClick_Sfx;
        toggleTaptic?.onClick = OnClick_Taptic;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        DialogParts.ShowSoundSwitches(toggleBgm, toggleSfx, toggleTaptic);
        EventBus.Dispatch(GameEventType.OpenPause);
        if (crossPromotion is null)
        {
            return;
        }

        if (UserStorage.NoAds)
        {
            crossPromotion.GameObject.SetActive(false);
        }
        else
        {
            crossPromotion.GameObject.SetActive(true);
            crossPromotion.Init(true);
        }
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        crossPromotion?.Hide();
        crossPromotion?.GameObject.SetActive(false);
    }

    public void Set(Action onClickExit, Action<PopupType> onClickReplay)
    {
        this.onClickExit = onClickExit;
        this.onClickReplay = onClickReplay;
    }

    public void OnClick_Bgm(bool on) => UserStorage.Bgm = on;

    public void OnClick_Sfx(bool on) => UserStorage.SFX = on;

    public void OnClick_Taptic(bool on) => UserStorage.Taptic = on;

    public void OnClick_Resume() => this.CloseSelf();

    /// <summary>An interstitial first; whether it showed or not, the dialog closes and the opener leaves the stage.</summary>
    public void OnClick_Exit() => AdsManager.instance.ShowInterstitial(_ => this.CloseThen(onClickExit));

    /// <summary>The retry confirmation opens over the dialog; its answer ends the replay here.</summary>
    public void OnClick_Replay()
    {
        if (GameManager.instance?.OpenPopup(PopupType.retryConfirm) is PanelRetryConfirm retry)
        {
            retry.onRetry = OnReplayEnd;
        }
    }

    /// <summary>The developer's instant clear; nothing while the developer switch is off.</summary>
    public void OnClick_TestClear()
    {
        if (!IsCheat)
        {
            return;
        }

        EventBus.Dispatch(GameEventType.ReqCheatClear);
        this.CloseSelf();
    }

    protected static T Build<T>(Transform parent, string name, string titleKey)
        where T : PanelPauseBase, new()
    {
        var root = new GameObject(name, parent);
        var card = UiParts.Card(root.Transform, titleKey, 840f);
        var panel = root.AddComponent<T>();
        panel.btnResume2 = DialogParts.CloseButton(card);
        (panel.toggleBgm, panel.toggleSfx, panel.toggleTaptic) = DialogParts.SoundSwitches(card.Card.Transform, 290f);

        // A sleeping paw holds the promotion's place; a shown promotion covers it.
        UiParts.Sprite(card.Card.Transform, "Paw", "UI/Icon/Paw", new Vector2(0f, -45f), new Vector2(150f, 150f), 2).Color = GamePalette.Sunflower.WithAlpha(0.5f);
        var promotion = UiParts.Group(card.Card.Transform, "Promotion", new Vector2(0f, -60f));
        promotion.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        panel.crossPromotion = WidgetCrossPromotion.Create(promotion.Transform, "pause", card.Panel.GameObject, depth: 3);
        panel.crossPromotion.GameObject.SetActive(false);
        panel.testBtnClear = DialogParts.DeveloperButton(card.Card.Transform, "TestBtnClear", "Clear (dev)", new Vector2(0f, -470f), 240f);
        var buttons = DialogParts.ButtonRow(card, ("BtnExit", PillColor.Grey, "Pause_Exit"), ("BtnReplay", PillColor.Sky, "Pause_Replay"), ("BtnResume", PillColor.Mint, "Pause_Resume"));
        (panel.btnExit, panel.btnReplay, panel.btnResume) = (buttons[0], buttons[1], buttons[2]);
        return panel;
    }

    private static bool IsCheat => GameManager.instance?.Cheat ?? false;

    /// <summary>After a watched video the dialog closes at once; otherwise after an interstitial, shown or not.</summary>
    private void OnReplayEnd(bool watchAds)
    {
        if (watchAds)
        {
            this.CloseSelf();
            return;
        }

        AdsManager.instance.ShowInterstitial(_ => this.CloseSelf());
    }
}
