/*
 * Drives the hint control of a level as a small state machine whose state picks the one visible
 * button. Clicks move it from Normal through a popup to Using, then back and forth between Using
 * and Pause, and the owner's onUse and onPause callbacks do the actual hint work. SetStates and
 * Init wire the buttons and callbacks, after which Set puts the control in its starting look. Game
 * events reach it from the first Init until it is destroyed, and they only start or stop the
 * pulse.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The in-play hint button, one of three faces at a time: offer a hint, pause a running hint, resume a paused one
/// (resuming spends nothing). It pulses once the count passes the minimum and stops at the clear.
/// </summary>
public sealed class HintButton : Component
{
    private static readonly Action Noop = static () => { };
    private bool subscribed;

    public enum State
    {
        Normal = 0,
        Using = 1,
        Pause = 2,
    }

    public List<UiButton> states { get; } = [];

    public UiLabel? lblHintNum { get; set; }

    public UiTweener? tweener { get; set; }

    public Action onUse { get; private set; } = Noop;

    public Action onPause { get; private set; } = Noop;

    public State CurrentState { get; private set; }

    /// <summary>The three faces, in state order, each clicking into its own handler.</summary>
    public void SetStates(UiButton normal, UiButton usingHint, UiButton pause)
    {
        states.Clear();
        states.AddRange([normal, usingHint, pause]);
        normal.OnClick.Set(OnClick_Normal);
        usingHint.OnClick.Set(OnClick_Using);
        pause.OnClick.Set(OnClick_Pause);
    }

    public void Init(Action onUse, Action onPause)
    {
        this.onUse = onUse;
        this.onPause = onPause;
        // A repeated Init replaces the callbacks but must not subscribe again, or each event would
        // be handled twice.
        if (!subscribed)
        {
            subscribed = true;
            EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
        }
    }

    public void Set()
    {
        SetState(State.Normal);
        UpdateHintCount();
        StopAni();
    }

    public void SetState(State s)
    {
        CurrentState = s;
        for (var i = 0; i < states.Count; i++)
        {
            // The enum value doubles as the index into the list, so the order given in SetStates
            // must match State: Pause (2) shows the third button and hides the other two.
            states[i].GameObject.SetActive(i == (int)s);
        }
    }

    public void UpdateHintCount()
    {
        if (lblHintNum is not null)
        {
            lblHintNum.Text = UserStorage.Hint.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UseHint()
    {
        SetState(State.Using);
        onUse();
    }

    public void SetPause()
    {
        SetState(State.Pause);
        onPause();
    }

    public void PlayAni()
    {
        // A pulse already running is left alone, so repeated OverBestMoves events don't restart
        // it.
        if (tweener is null || tweener.Enabled)
        {
            return;
        }

        tweener.ResetToBeginning();
        tweener.PlayForward();
    }

    public void StopAni()
    {
        if (tweener is not null)
        {
            tweener.Enabled = false;
            // Disabling the tweener may leave the scale part-way through a pulse, so full size is
            // restored by hand.
            tweener.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Offers a hint: spending one on OK, or none when a video was watched instead.</summary>
    public void OnClick_Normal()
    {
        if (GameManager.instance?.OpenPopup(PopupType.hint) is not PanelHint panel)
        {
            return;
        }

        // Nothing is spent on opening the popup; the panel gets two callbacks, and only the first
        // charges. With 5 hints and a stage cost of 2 it leaves 3, and the cost falls back to 1
        // when there is no manager.
        panel.Set(
            () =>
            {
                UserStorage.Hint -= GameManager.instance?.GetHintCountForUseInCurrentStage() ?? 1;
                UserStorage.HintUseTimes += 1;
                UseHint();
            },
            UseHint);
        EventBus.Dispatch(GameEventType.ClickIngameButton, "Hint");
    }

    public void OnClick_Using()
    {
        SetPause();
        EventBus.Dispatch(GameEventType.ClickIngameButton, "PauseHint");
    }

    public void OnClick_Pause()
    {
        EventBus.Dispatch(GameEventType.ClickIngameButton, "ResumeHint");
        // Resuming runs the same onUse as a fresh hint, so the owner's callback has to handle
        // both.
        UseHint();
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);
        }
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ClearLevel)
        {
            StopAni();
        }
        else if (e == GameEventType.OverBestMoves)
        {
            PlayAni();
        }
    }
}
