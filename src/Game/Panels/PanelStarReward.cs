using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Panels;
using Game.Screens.Wheel;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The star reward: the plain wheel spins as the popup opens, the player stops it and the sector's reward goes out
/// through the reward popup; then a video offers the richer wheel, after which the popup closes itself, or the player
/// closes it. The back key closes it only once the close button shows; a reward popup that cannot open goes on as if
/// it had closed, so the close button always comes. The developer switch lets the 9 key spin the plain wheel again.
/// </summary>
public sealed class PanelStarReward : PopupBase
{
    public const float PlayDelay = 0.5f;
    public const float StopButtonDelay = 1f;
    public const string PLACEMENT = "StarReward";
    public const float WheelScale = 1.2f;

    private const string PlayCall = "PlayNormal";

    public enum SpinWheelType
    {
        normal = 0,
        ad = 1,
    }

    public AdButton? btnAd { get; set; }

    public GameObject? widBtnAd { get; set; }

    public UiButton? btnClose { get; set; }

    public GameObject? widBtnClose { get; set; }

    public List<SpinWheelInfo> spinWheelInfos { get; } = [];

    public UiTweener? twCloseBTN { get; private set; }

    public SpinWheelInfo? Normal => spinWheelInfos.ElementAtOrDefault((int)SpinWheelType.normal);

    public SpinWheelInfo? AdWheel => spinWheelInfos.ElementAtOrDefault((int)SpinWheelType.ad);

    public static PanelStarReward Create(Transform parent)
    {
        var root = new GameObject("PanelStarReward", parent);
        var card = UiParts.Card(root.Transform, "Step_Wheel", 940f, 640f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelStarReward>();
        var c = card.Card.Transform;
        panel.spinWheelInfos.Add(Wheel(panel, c, "NormalWheel", "Wheel_Coin", StarRewardWheels.Normal, card));
        panel.spinWheelInfos.Add(Wheel(panel, c, "AdWheel", "Wheel_Hint", StarRewardWheels.Ad, card));

        var offer = UiParts.Group(c, "Offer");
        UiParts.Label(offer.Transform, "Caption", "Wheel_VideoSpin", new Vector2(0f, -250f), new Vector2(520f, 50f), 30, 2);
        panel.btnAd = AdButton.Create(offer.Transform, "BtnAd", new Vector2(0f, card.ButtonRow + 20f), 2);
        panel.widBtnAd = offer;
        panel.btnClose = DialogParts.CloseButton(card);
        panel.widBtnClose = panel.btnClose.GameObject;
        var pop = panel.widBtnClose.AddComponent<TweenScale>();
        (pop.From, pop.To, pop.Duration, pop.Method) = (Vector3.Zero, Vector3.One, 0.3f, Ease.OutBack);
        pop.Enabled = false;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        foreach (var info in spinWheelInfos)
        {
            info.Init();
        }

        twCloseBTN = widBtnClose?.GetComponent<UiTweener>();
        if (btnAd is not null)
        {
            btnAd.onCompleteAD = OnCompleteAD;
        }

        btnClose?.OnClick.Set(OnClick_Close);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        widBtnAd?.SetActive(false);
        widBtnClose?.SetActive(false);
        Normal?.Show();
        AdWheel?.Hide();
        Invoke(PlayCall, PlayDelay, () => Normal?.Play(OnNormalRewardEnd));
    }

    public override bool CanClose() => widBtnClose?.ActiveSelf ?? false;

    public void OnClick_Close() => GameManager.instance?.ClosePopupWithoutTween(popupType);

    /// <summary>A watched video spins the richer wheel, whose reward closes the popup; a failed one changes nothing.</summary>
    public void OnCompleteAD(bool success)
    {
        if (!success)
        {
            return;
        }

        EventBus.Dispatch(GameEventType.AD_END, PLACEMENT);
        widBtnAd?.SetActive(false);
        widBtnClose?.SetActive(false);
        AdWheel?.Play(OnClick_Close);
    }

    protected override void Update()
    {
        if (Pointer.GetKeyDown(Key.Nine) && (GameManager.instance?.Cheat ?? false))
        {
            AdWheel?.Hide();
            Normal?.Show();
            Normal?.Play(static () => { });
        }
    }

    /// <summary>The plain wheel's reward is out: the richer wheel and its video offer show, with the close button.</summary>
    private void OnNormalRewardEnd()
    {
        Normal?.Hide();
        AdWheel?.Show();
        widBtnAd?.SetActive(true);
        widBtnClose?.SetActive(true);
        twCloseBTN?.ResetToBeginning();
        twCloseBTN?.PlayForward();
    }

    private static SpinWheelInfo Wheel(PanelStarReward panel, Transform card, string name, string art, WheelSector[] sectors, PopupCard look)
    {
        var wheel = StarRewardWheels.Build(card, name, art, sectors, new Vector2(0f, 70f), 3);
        wheel.Transform.LocalScale = new Vector3(WheelScale, WheelScale, 1f);
        var stop = UiParts.Group(card, name + "Stop");
        var button = UiParts.Pill(stop.Transform, "BtnStop", PillColor.Coral, "Wheel_Stop", new Vector2(0f, look.ButtonRow - 70f), DialogParts.PillSize, 2, static () => { });
        var receive = UiParts.Group(card, name + "Receive");
        receive.SetActive(false);
        return new SpinWheelInfo(panel)
        {
            spinWheel = wheel,
            widStopSpin = stop,
            btnStopSpin = button,
            widReceive = receive,
        };
    }

    /// <summary>One wheel of the popup with its stop button; its reward goes out through the reward popup.</summary>
    public sealed class SpinWheelInfo(Component owner)
    {
        public const string SOUND_SPIN_END = "SFX_SpinReward";

        private string StopCall => $"ShowStop_{spinWheel?.Name}";

        public SpinWheel? spinWheel { get; init; }

        public GameObject? widStopSpin { get; init; }

        public UiButton? btnStopSpin { get; init; }

        public GameObject? widReceive { get; init; }

        public Action onRewardEnd { get; private set; } = static () => { };

        public int rewardItemID { get; private set; }

        public int rewardItemCount { get; private set; }

        public void Init()
        {
            spinWheel?.Init();
            btnStopSpin?.OnClick.Set(OnClick_Stop);
        }

        public void Show()
        {
            spinWheel?.GameObject.SetActive(true);
            widStopSpin?.SetActive(false);
            widReceive?.SetActive(false);
        }

        public void Hide()
        {
            spinWheel?.GameObject.SetActive(false);
            widStopSpin?.SetActive(false);
        }

        /// <summary>Spins; the stop button shows a second later, once the free spin runs.</summary>
        public void Play(Action onRewardEnd)
        {
            this.onRewardEnd = onRewardEnd;
            widStopSpin?.SetActive(false);
            spinWheel?.Play();
            owner.Invoke(StopCall, StopButtonDelay, () => widStopSpin?.SetActive(true));
        }

        public void OnClick_Stop()
        {
            widStopSpin?.SetActive(false);
            spinWheel?.SelectRandomly((id, count) =>
            {
                GameManager.instance?.PlaySound(SOUND_SPIN_END);
                rewardItemID = id;
                rewardItemCount = count;
                OnClick_Receive();
            });
        }

        /// <summary>The sector's reward through the reward popup; when that popup cannot open, the wheel goes on without it.</summary>
        public void OnClick_Receive()
        {
            widReceive?.SetActive(false);
            var end = onRewardEnd;
            if (!PanelHintStageReward.Grant((PuzzleRewardType)rewardItemID, rewardItemCount, PanelHintStageReward.GiftBoxType.Star, end))
            {
                Log.Error($"[PanelStarReward] OnClick_Receive:: the reward popup did not open; {(PuzzleRewardType)rewardItemID} x{rewardItemCount} is not granted");
                end();
            }
        }
    }
}
