/*
 * Keeps a child label in step with UserStorage.Coin: Awake finds the label, and Refresh rewrites
 * it on enabling and on each ChangeCoinCount event. The subscription lasts only while the
 * component is enabled, so the refresh in OnEnable catches up on changes made in between.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>The coin count, following every change while it is shown.</summary>
public sealed class CurCoinView : Component
{
    public UiLabel? lblCoin { get; private set; }

    protected override void Awake() => lblCoin = GameObject.GetComponentInChildren<UiLabel>(includeInactive: true);

    protected override void OnEnable()
    {
        Refresh();
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
    }

    protected override void OnDisable() => EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeCoinCount)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (lblCoin is not null)
        {
            // Grouped by the current culture: 12345 reads "12,345" under en-US.
            lblCoin.Text = string.Format(CultureInfo.CurrentCulture, "{0:N0}", UserStorage.Coin);
        }
    }
}
