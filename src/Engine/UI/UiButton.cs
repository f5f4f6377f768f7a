using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Makes its object's widget clickable: runs <see cref="OnClick"/> on a click while enabled, plays the click
/// sound through <see cref="SoundHook"/>, and shows hover, press and disabled looks on its target widget.
/// </summary>
public sealed class UiButton : Component, IUiClickHandler, IUiPressHandler, IUiHoverHandler
{
    private bool isEnabled = true;
    private bool hovered;
    private bool pressed;
    private Color? normalColor;
    private string? normalSprite;
    private Vector3? normalScale;

    /// <summary>Plays a sound id; the audio module installs it. Null: buttons click silently.</summary>
    public static Action<string>? SoundHook { get; set; }

    /// <summary>The button whose click list is running, or null.</summary>
    public static UiButton? Current { get; private set; }

    public UiActionList OnClick { get; } = new();

    /// <summary>A disabled button neither clicks nor sounds and shows <see cref="DisabledColor"/>.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (!value)
            {
                pressed = hovered = false;
            }

            ApplyLook();
        }
    }

    /// <summary>The widget that shows the looks; the object's own widget when not set.</summary>
    public UiWidget? Target { get; set; }

    public Color HoverColor { get; set; } = new(0.92f, 0.92f, 0.92f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.55f, 0.55f, 0.55f);

    /// <summary>Sprites shown instead of the normal one in each state, when the target is a sprite; null keeps it.</summary>
    public string? HoverSprite { get; set; }

    public string? PressedSprite { get; set; }

    public string? DisabledSprite { get; set; }

    /// <summary>Scale of the target while pressed (pill buttons sink a little).</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>Sound id played on each click; empty for none.</summary>
    public string ClickSound { get; set; } = string.Empty;

    public bool IsPressed => pressed;

    public bool IsHovered => hovered;

    /// <summary>Takes the target's current colour, sprite and scale as its normal look.</summary>
    public void CaptureNormalLook()
    {
        var target = ResolveTarget();
        normalColor = target?.Color;
        normalSprite = (target as UiSprite)?.SpriteName;
        normalScale = target?.Transform.LocalScale;
    }

    void IUiClickHandler.OnClick()
    {
        if (!isEnabled)
        {
            return;
        }

        if (ClickSound.Length > 0)
        {
            SoundHook?.Invoke(ClickSound);
        }

        var previous = Current;
        Current = this;
        try
        {
            OnClick.Invoke();
        }
        finally
        {
            Current = previous;
        }
    }

    void IUiPressHandler.OnPress(bool down)
    {
        pressed = down && isEnabled;
        ApplyLook();
    }

    void IUiHoverHandler.OnHover(bool over)
    {
        hovered = over && isEnabled;
        ApplyLook();
    }

    protected internal override void Awake()
    {
        var widget = GetComponent<UiWidget>();
        if (widget is not null)
        {
            widget.HitTarget = true;
        }
    }

    protected internal override void OnDisable()
    {
        pressed = hovered = false;
        ApplyLook();
    }

    private UiWidget? ResolveTarget() => Target ?? GetComponent<UiWidget>();

    private void ApplyLook()
    {
        var target = ResolveTarget();
        if (target is null)
        {
            return;
        }

        if (normalColor is null)
        {
            CaptureNormalLook();
        }

        var baseColor = normalColor ?? Color.White;
        var (tint, sprite) = !isEnabled ? (DisabledColor, DisabledSprite)
            : pressed ? (PressedColor, PressedSprite)
            : hovered ? (HoverColor, HoverSprite)
            : (Color.White, null);
        target.Color = baseColor.Multiply(tint with { A = 1f });
        if (target is UiSprite s && (sprite ?? normalSprite) is { Length: > 0 } name && s.SpriteName != name)
        {
            s.SpriteName = name;
        }

        if (normalScale is { } scale)
        {
            target.Transform.LocalScale = pressed ? scale * PressedScale : scale;
        }
    }
}
