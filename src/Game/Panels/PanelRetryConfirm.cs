using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Asks before the stage starts again, and offers instead a video that takes moves off the count while play goes
/// on. The daily puzzle has its own layout without the video. Both answers close the dialog; the opener's
/// callback hears whether a video was watched and is cleared at every close.
/// </summary>
public sealed class PanelRetryConfirm : PopupBase
{
    public const string PLACEMENT = "MoveReward";

    public UiButton? btnClose { get; private set; }

    public UiButton? btnOK { get; private set; }

    public UiButton? btnOK_Daily { get; private set; }

    public RewardAdButton? btnMoveMinus { get; private set; }

    public GameObject? modeNormal { get; private set; }

    public GameObject? modeDaily { get; private set; }

    /// <summary>The opener's callback, told whether a rewarded video was watched; written after each opening.</summary>
    public Action<bool>? onRetry { get; set; }

    public static PanelRetryConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelRetryConfirm", parent);
        var card = UiParts.Card(root.Transform, "Retry_Title", 560f);
        var panel = root.AddComponent<PanelRetryConfirm>();
        panel.btnClose = DialogParts.CloseButton(card);

        var normal = UiParts.Group(card.Card.Transform, "ModeNormal");
        UiParts.Label(normal.Transform, "Message", "Retry_Body", new Vector2(0f, 110f), new Vector2(500f, 110f), 32, 2);
        panel.btnMoveMinus = RewardAdButton.Create(normal.Transform, "BtnMoveMinus", new Vector2(0f, -25f), withCountdown: false, depth: 2);
        panel.btnOK = DialogParts.ButtonRow(normal.Transform, card.ButtonRow, card.Width, ("BtnOK", PillColor.Coral, "Retry_Restart"))[0];
        panel.modeNormal = normal;

        var daily = UiParts.Group(card.Card.Transform, "ModeDaily");
        UiParts.Label(daily.Transform, "Message", "Retry_Body_Daily", new Vector2(0f, 60f), new Vector2(500f, 180f), 32, 2);
        panel.btnOK_Daily = DialogParts.ButtonRow(daily.Transform, card.ButtonRow, card.Width, ("BtnOK", PillColor.Coral, "Retry_Restart"))[0];
        panel.modeDaily = daily;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnOK?.OnClick.Set(OnClick_Ok);
        btnOK_Daily?.OnClick.Set(OnClick_Ok);
        btnMoveMinus?.Init(PuzzleRewardType.Hint, OnClick_MoveMinus);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        var isDaily = GlobalData.CurLevelID == Constants.LEVEL_ID_DAILY;
        modeDaily?.SetActive(isDaily);
        modeNormal?.SetActive(!isDaily);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        onRetry = null;
    }

    public void OnClick_Close() => this.CloseSelf();

    public void OnClick_Ok()
    {
        EventBus.Dispatch(GameEventType.ClickIngameButton, "Retry");
        EventBus.Dispatch(GameEventType.TryRetry);
        onRetry?.Invoke(false);
        this.CloseSelf();
    }

    /// <summary>The move-reduction video; a failed one changes nothing and the dialog stays.</summary>
    public void OnClick_MoveMinus(PuzzleRewardType type) => RewardVideoOffer.Show(PLACEMENT, null, () =>
    {
        onRetry?.Invoke(true);
        this.CloseSelf();
        EventBus.Dispatch(GameEventType.TryMoveReward);
    });
}
