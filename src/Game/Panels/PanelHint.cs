/*
 * Builds three alternative layouts on one card and keeps one of them active. Create makes the
 * groups, Init binds the buttons and subscribes to game events, and Set stores the opener's two
 * actions before picking the layout. SetMode is the one place that picks it, called from Set and
 * again on each ChangeHintCount event. Using a stored hint and finishing a video both go through
 * CloseThen, with onClickOk and onReward respectively.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Asks before a hint is used. One of three layouts shows: the daily puzzle offers only a video; a level stage
/// offers a stored hint when there are enough, else the shop. Each also offers a video for a free hint; a failed
/// video leaves the dialog open and grants nothing. Hints got while it is open switch it to the normal layout.
/// </summary>
public sealed class PanelHint : PopupBase
{
    public const string PLACEMENT = "hint";

    private static readonly Action NoAction = static () => { };

    public UiButton? btnCancel { get; private set; }

    public UiButton? btnOK { get; private set; }

    public UiButton? btnShop { get; private set; }

    public RewardAdButton? normalRewardButton { get; private set; }

    public RewardAdButton? noHintRewardButton { get; private set; }

    public RewardAdButton? onlyAdRewardButton { get; private set; }

    public GameObject? modeNormal { get; private set; }

    public GameObject? modeNoHint { get; private set; }

    public GameObject? modeOnlyAD { get; private set; }

    /// <summary>
    /// Starts as a no-op, like onReward, so a click before Set has no null action to call.
    /// </summary>
    public Action onClickOk { get; private set; } = NoAction;

    public Action onReward { get; private set; } = NoAction;

    public static PanelHint Create(Transform parent)
    {
        var root = new GameObject("PanelHint", parent);
        var card = UiParts.Card(root.Transform, "Hint_Title", 640f);
        var panel = root.AddComponent<PanelHint>();
        panel.btnCancel = DialogParts.CloseButton(card);
        UiParts.Sprite(card.Card.Transform, "Icon", "UI/Icon/Hint", new Vector2(0f, 170f), new Vector2(96f, 96f), 2);

        (panel.modeNormal, panel.normalRewardButton) = Mode(card, "ModeNormal", "Hint_Body_Normal");
        panel.btnOK = DialogParts.ButtonRow(panel.modeNormal.Transform, card.ButtonRow, card.Width, ("BtnOK", PillColor.Mint, "Hint_Use"))[0];
        (panel.modeNoHint, panel.noHintRewardButton) = Mode(card, "ModeNoHint", "Hint_Body_NoHint");
        panel.btnShop = DialogParts.ButtonRow(panel.modeNoHint.Transform, card.ButtonRow, card.Width, ("BtnShop", PillColor.Sunflower, "Hint_Shop"))[0];
        (panel.modeOnlyAD, panel.onlyAdRewardButton) = Mode(card, "ModeOnlyAD", "Hint_Body_OnlyAd");
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);

        // Lasts for the scene: the layout follows the hint count whether the dialog is open or not.
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        btnCancel?.OnClick.Set(OnClick_Cancel);
        btnOK?.OnClick.Set(OnClick_OK);
        btnShop?.OnClick.Set(OnClick_Shop);
        // All three video buttons share one handler and one amount, so the offer is the same in
        // whichever layout is showing.
        foreach (var video in new[] { normalRewardButton, noHintRewardButton, onlyAdRewardButton })
        {
            video?.Init(PuzzleRewardType.Hint, OnClick_AD);
            video?.SetCountHint(1);
        }
    }

    public void Set(Action onClickOk, Action onReward)
    {
        this.onClickOk = onClickOk;
        this.onReward = onReward;
        SetMode();
    }

    /// <summary>
    /// Hides all three groups before showing one, so it can run repeatedly and from any earlier
    /// layout.
    /// </summary>
    public void SetMode()
    {
        modeNormal?.SetActive(false);
        modeNoHint?.SetActive(false);
        modeOnlyAD?.SetActive(false);
        // The scene is tested first, so in the daily puzzle the stored hint count has no
        // influence: even a player with plenty of hints sees the video-only layout.
        var shown = GameManager.instance?.GetCurSceneType() == SceneType.DailyPuzzle ? modeOnlyAD
            : CanHintUse() ? modeNormal
            : modeNoHint;
        shown?.SetActive(true);
    }

    /// <summary>
    /// Compares the stored hints with the stage's cost, or with 1 when there is no GameManager. At
    /// a cost of 3, holding 2 gives false and the shop layout; holding exactly 3 gives true.
    /// </summary>
    public bool CanHintUse() => UserStorage.Hint >= (GameManager.instance?.GetHintCountForUseInCurrentStage() ?? 1);

    public void OnClick_Cancel() => this.CloseSelf();

    public void OnClick_OK() => this.CloseThen(onClickOk);

    /// <summary>
    /// Leaves this dialog open under the shop, so a change in the hint count there reaches SetMode
    /// through the event and updates the layout.
    /// </summary>
    public void OnClick_Shop() => GameManager.instance?.OpenPopup(PopupType.shop);

    /// <summary>
    /// The reward type is not used here; what the player gets is decided by onReward, which is
    /// handed to CloseThen only from the video's success callback.
    /// </summary>
    public void OnClick_AD(PuzzleRewardType rewardType) => RewardVideoOffer.Show(PLACEMENT, null, () => this.CloseThen(onReward));

    /// <summary>
    /// Pairs with the subscription in Init; without it the bus would keep calling SetMode on a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => EventBus.Unsubscribe<GameEventType>(OnGameEvent);

    private void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.ChangeHintCount)
        {
            SetMode();
        }
    }

    /// <summary>
    /// Builds what the layouts share, a message and a video button; Create adds the extra button of
    /// the normal and no-hint layouts to the returned group.
    /// </summary>
    private static (GameObject Group, RewardAdButton Video) Mode(PopupCard card, string name, string bodyKey)
    {
        var group = UiParts.Group(card.Card.Transform, name);
        UiParts.Label(group.Transform, "Message", bodyKey, new Vector2(0f, 60f), new Vector2(500f, 110f), 32, 2);
        var video = RewardAdButton.Create(group.Transform, "BtnVideo", new Vector2(0f, -75f), withCountdown: false, depth: 2);
        return (group, video);
    }
}
