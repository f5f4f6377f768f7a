using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Invites the player into today's daily puzzle: start runs the opener's action, then the change to the daily
/// screen begins and the dialog closes behind the fade; close just closes.
/// </summary>
public sealed class PanelDailyPuzzleEnter : PopupBase
{
    private static readonly Action NoAction = static () => { };

    public UiButton? btnClose { get; private set; }

    public UiButton? btnStart { get; private set; }

    public DailyPuzzleProgress? progress { get; private set; }

    public Action onEnterDaily { get; private set; } = NoAction;

    public static PanelDailyPuzzleEnter Create(Transform parent)
    {
        var root = new GameObject("PanelDailyPuzzleEnter", parent);
        var card = UiParts.Card(root.Transform, "DailyEnter_Title", 520f);
        DialogParts.Message(card, "DailyEnter_Body", 80f, 110f);
        var panel = root.AddComponent<PanelDailyPuzzleEnter>();
        panel.progress = DailyPuzzleProgress.Create(card.Card.Transform, new Vector2(0f, -40f), 3);
        panel.btnClose = DialogParts.CloseButton(card);
        panel.btnStart = DialogParts.ButtonRow(card, ("BtnStart", PillColor.Mint, "DailyEnter_Start"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
        btnStart?.OnClick.Set(OnClick_Start);
    }

    /// <summary>Today's step shows on every opening.</summary>
    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        progress?.Set();
    }

    public void Set(Action onEnterDaily) => this.onEnterDaily = onEnterDaily;

    public void OnClick_Start()
    {
        onEnterDaily();
        GameManager.instance?.ChangeToDailyPuzzle();
        this.CloseSelf();
    }
}
