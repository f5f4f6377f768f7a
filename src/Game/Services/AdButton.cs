using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

/// <summary>
/// One rewarded-video button with an on and an off look: on while the network is reachable, checked every half
/// second while enabled. A click plays the video and hands its result to <see cref="onCompleteAD"/>.
/// </summary>
public sealed class AdButton : Component
{
    public const float StatePollSeconds = 0.5f;

    private Routine? stateChecker;

    public GameObject? on { get; set; }

    public GameObject? off { get; set; }

    public UiButton? btnAd { get; private set; }

    /// <summary>What the owning panel does with the video's result; nothing until it sets one.</summary>
    public Action<bool> onCompleteAD { get; set; } = static _ => { };

    /// <summary>Builds the video pill (on) and the grey pill (off); the pill's click plays the video.</summary>
    public static AdButton Create(Transform parent, string name, Vector2 at, int depth = 0)
    {
        var root = UiParts.Group(parent, name, at);
        var (pill, grey) = RewardAdButton.VideoLooks(root.Transform, "On", "Off", depth);

        var button = root.AddComponent<AdButton>();
        button.on = pill.GameObject;
        button.off = grey;
        button.btnAd = pill;
        pill.OnClick.Set(button.OnClick_AD);
        button.SetButtonState(CanRequest());
        return button;
    }

    public void OnClick_AD() => AdsManager.instance.ShowRewardVideo(success => onCompleteAD(success));

    public void SetButtonState(bool _on)
    {
        on?.SetActive(_on);
        off?.SetActive(!_on);
    }

    public void StartCheckState()
    {
        StopCheckState();
        stateChecker = StartRoutine(CheckState());
    }

    public void StopCheckState()
    {
        StopRoutine(stateChecker);
        stateChecker = null;
    }

    protected override void OnEnable() => StartCheckState();

    protected override void OnDisable() => StopCheckState();

    private static bool CanRequest() => Zelbo.PlatformUtil.CanUseInternet() && AdsManager.instance.IsRewardVideoAvailable();

    private IEnumerator CheckState()
    {
        while (true)
        {
            SetButtonState(CanRequest());
            yield return new WaitForSeconds(StatePollSeconds);
        }
    }
}
