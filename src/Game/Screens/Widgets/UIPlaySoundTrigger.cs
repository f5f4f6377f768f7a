using Engine.Audio;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// Plays one sound by itself on a chosen interface moment (click, hover in or out, press, release, becoming active or
/// inactive), or only when asked (<see cref="Trigger.Custom"/>); pointer moments count only while its button is enabled.
/// </summary>
public sealed class UIPlaySoundTrigger : Component, IUiClickHandler, IUiHoverHandler, IUiPressHandler
{
    public enum Trigger
    {
        OnClick = 0,
        OnMouseOver = 1,
        OnMouseOut = 2,
        OnPress = 3,
        OnRelease = 4,
        Custom = 5,
        OnEnable = 6,
        OnDisable = 7,
    }

    public string audioID { get; set; } = string.Empty;

    public float volume { get; set; } = 1f;

    public float delay { get; set; }

    public float startTime { get; set; }

    public Trigger trigger { get; set; } = Trigger.OnClick;

    /// <summary>The last hover or press state, so each change plays once.</summary>
    public bool mIsOver { get; private set; }

    public void Play() => Sounds.Play(audioID, volume, delay, startTime);

    void IUiClickHandler.OnClick()
    {
        if (trigger == Trigger.OnClick && CanPlay)
        {
            Play();
        }
    }

    void IUiHoverHandler.OnHover(bool over) => OnChange(over, Trigger.OnMouseOver, Trigger.OnMouseOut);

    void IUiPressHandler.OnPress(bool pressed) => OnChange(pressed, Trigger.OnPress, Trigger.OnRelease);

    protected override void OnEnable()
    {
        if (trigger == Trigger.OnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        if (trigger == Trigger.OnDisable)
        {
            Play();
        }
    }

    private bool CanPlay => IsActiveAndEnabled && (GetComponent<UiButton>()?.IsEnabled ?? true);

    private void OnChange(bool now, Trigger whenOn, Trigger whenOff)
    {
        if (!CanPlay || (trigger != whenOn && trigger != whenOff) || now == mIsOver)
        {
            return;
        }

        mIsOver = now;
        if ((now && trigger == whenOn) || (!now && trigger == whenOff))
        {
            Play();
        }
    }
}
