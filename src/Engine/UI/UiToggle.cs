using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips it (in a group, a click turns it on and the others off). The active widget
/// shows while it is on, the inactive one while it is off; <see cref="OnChange"/> runs after every change.
/// </summary>
public sealed class UiToggle : Component, IUiClickHandler
{
    private static readonly List<UiToggle> Grouped = [];
    private bool value;

    /// <summary>The toggle whose change list is running, or null.</summary>
    public static UiToggle? Current { get; private set; }

    public UiActionList OnChange { get; } = new();

    /// <summary>Toggles with the same group above 0 act as radio buttons.</summary>
    public int Group { get; set; }

    /// <summary>In a group, whether clicking the chosen one turns it off.</summary>
    public bool OptionCanBeNone { get; set; }

    public UiWidget? ActiveWidget { get; set; }

    public UiWidget? InactiveWidget { get; set; }

    public bool IsEnabled { get; set; } = true;

    public bool Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the state; <paramref name="notify"/> false shows it without running the change list.</summary>
    public void Set(bool state, bool notify)
    {
        if (state == value)
        {
            ShowState();
            return;
        }

        value = state;
        if (state && Group > 0)
        {
            foreach (var other in Grouped.ToArray())
            {
                if (other != this && other.Group == Group && other.value && other.GameObject.Registry == GameObject.Registry)
                {
                    other.Set(false, notify);
                }
            }
        }

        ShowState();
        if (notify)
        {
            var previous = Current;
            Current = this;
            try
            {
                OnChange.Invoke();
            }
            finally
            {
                Current = previous;
            }
        }
    }

    void IUiClickHandler.OnClick()
    {
        if (!IsEnabled)
        {
            return;
        }

        if (Group > 0 && value && !OptionCanBeNone)
        {
            return;
        }

        Value = !value;
    }

    protected internal override void Awake()
    {
        var widget = GetComponent<UiWidget>();
        if (widget is not null)
        {
            widget.HitTarget = true;
        }

        ShowState();
    }

    protected internal override void OnEnable() => Grouped.Add(this);

    protected internal override void OnDisable() => Grouped.Remove(this);

    private void ShowState()
    {
        if (ActiveWidget is not null)
        {
            ActiveWidget.Alpha = value ? 1f : 0f;
        }

        if (InactiveWidget is not null)
        {
            InactiveWidget.Alpha = value ? 0f : 1f;
        }
    }
}
