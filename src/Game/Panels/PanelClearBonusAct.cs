/*
 * Runs a timed gauge popup that ends by itself. Create builds the card, bar and percent label;
 * Open starts one named tween whose value callback, Show, writes both, and whose end schedules a
 * named delayed close through GameManager. Close cancels the tween and the delayed call by those
 * same names, so the two constants tie Open and Close together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Fills the clear-bonus gauge from 0 to 100 percent in a second before the clear-count reward, then closes itself
/// 0.3 s later. Closed earlier, it drops its fill and its pending close, so they never touch its next opening.
/// </summary>
public sealed class PanelClearBonusAct : PopupBase
{
    public const string TweenName = "TweenClearBonusGauge";
    public const string CloseCall = "OnFinish";
    public const float FillSeconds = 1f;
    public const float CloseDelay = 0.3f;

    public UiLabel? lblProgress { get; set; }

    public UiProgressBar? progress { get; set; }

    public static PanelClearBonusAct Create(Transform parent)
    {
        var root = new GameObject("PanelClearBonusAct", parent);
        var card = UiParts.Card(root.Transform, "ClearBonus_Title", 400f);
        var panel = root.AddComponent<PanelClearBonusAct>();
        var c = card.Card.Transform;
        UiParts.Sprite(c, "Gift", "UI/Gift/Gift_Gold_Closed", new Vector2(0f, 50f), new Vector2(150f, 150f), 3);
        panel.progress = ClearParts.Bar(c, "Gauge", new Vector2(0f, -70f), new Vector2(440f, 44f), 3, "UI/Progress_FillGold");
        panel.lblProgress = UiParts.Label(c, "Percent", string.Empty, new Vector2(0f, -130f), new Vector2(200f, 56f), 40, 3, header: true);
        return panel;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // A panel opened again still holds the last value it showed, such as 100%, so both widgets
        // return to zero as the new run begins.
        Show(0f);
        Tweens.Value(GameObject, TweenName, 0f, 1f, new TweenTiming(FillSeconds), Show, () =>
            Invoke(CloseCall, CloseDelay, () => GameManager.instance?.ClosePopupWithoutTween(popupType)));
    }

    public override void Close(bool tween)
    {
        // A close can land in either phase: during the first second the tween is running, and for
        // the next 0.3 s only the delayed call is pending, so both are cancelled.
        Tweens.Stop(GameObject, TweenName);
        CancelInvoke(CloseCall);
        base.Close(tween);
    }

    private void Show(float value)
    {
        if (progress is not null)
        {
            progress.Value = value;
        }

        if (lblProgress is not null)
        {
            // The cast drops the fraction: 0.999 reads 99%, and 100% appears only when the value
            // reaches 1.
            lblProgress.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(value * 100f));
        }
    }
}
