using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The coin bank's entry button with a small gauge of the perfect clears. It shows once the bank has been opened
/// after a clear, opens the bank, and takes no touch while the bank is open or still flying into it.
/// </summary>
public sealed class BankButton : Component
{
    private bool subscribed;

    public UiButton? btnBanck { get; set; }

    public UiLabel? lblConditionState { get; set; }

    public UiProgressBar? conditionBar { get; set; }

    /// <summary>The widget that takes the button's touches; found at <see cref="Init"/>.</summary>
    public UiWidget? boxCollider { get; private set; }

    /// <summary>The bank picture as a button, the gauge under it.</summary>
    public static BankButton Create(Transform parent, string name, Vector2 at, int depth)
    {
        var face = UiParts.Sprite(parent, name, "UI/CoinBank", at, new Vector2(130f, 130f), depth);
        var button = face.GameObject.AddComponent<UiButton>();
        button.PressedScale = 0.95f;
        var bar = ClearParts.Bar(face.Transform, "ConditionBar", new Vector2(0f, -78f), new Vector2(130f, 30f), depth + 1);
        var label = UiParts.Label(face.Transform, "ConditionState", string.Empty, new Vector2(0f, -78f), new Vector2(120f, 28f), 22, depth + 4, header: true);
        label.Color = Engine.Color.White;
        label.Effect = UiLabelEffect.Outline;
        label.EffectColor = GamePalette.Cocoa;
        var bank = face.GameObject.AddComponent<BankButton>();
        bank.btnBanck = button;
        bank.lblConditionState = label;
        bank.conditionBar = bar;
        return bank;
    }

    public void Init()
    {
        btnBanck?.OnClick.Set(OnClick_Bank);
        boxCollider = btnBanck?.GameObject.GetComponent<UiWidget>();
        if (!subscribed)
        {
            subscribed = true;
            this.BindUntilDestroy<GameEventType>(OnGameEvent);
        }
    }

    /// <summary>Touchable again; shown only once the bank has been opened after a clear; the gauge from the saved count.</summary>
    public void Set()
    {
        SetTouchable(true);
        GameObject.SetActive(UserStorage.BankNoFirst);
        ShowGauge();
    }

    public void OnClick_Bank() => GameManager.instance?.OpenPopup(PopupType.bank);

    private void ShowGauge()
    {
        var count = UserStorage.PerfectNumInTime;
        var goal = Constants.PERFECT_COUNT_FOR_REWARD;
        if (lblConditionState is not null)
        {
            lblConditionState.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", count, goal);
        }

        if (conditionBar is not null)
        {
            conditionBar.Value = Math.Clamp((float)count / goal, 0f, 1f);
        }
    }

    private void SetTouchable(bool on)
    {
        if (boxCollider is not null)
        {
            boxCollider.HitTarget = on;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            case GameEventType.OpenPanel when param is PopupType.bank:
                SetTouchable(false);
                break;
            case GameEventType.CloseEndPanel when param is PopupType.bank:
                SetTouchable(true);
                ShowGauge();
                break;
            case GameEventType.ChangePerfectNumInTime:
                ShowGauge();
                break;
        }
    }
}
