using Engine.Scene;

/// <summary>An on/off switch showing one of two objects; a click flips it and reports the new state, setting it quietly does not report.</summary>
public sealed class CustomToggle : Component
{
    private bool on = true;

    public GameObject? imgOn { get; set; }

    public GameObject? imgOff { get; set; }

    public Action<bool> onClick { get; set; } = static _ => { };

    /// <summary>Stores the state and updates the images without calling <see cref="onClick"/>.</summary>
    public bool On
    {
        get => on;
        set
        {
            on = value;
            UpdateState();
        }
    }

    public void UpdateState()
    {
        imgOn?.SetActive(on);
        imgOff?.SetActive(!on);
    }

    public void OnClick()
    {
        on = !on;
        UpdateState();
        onClick(on);
    }

    protected override void Awake() => UpdateState();
}
