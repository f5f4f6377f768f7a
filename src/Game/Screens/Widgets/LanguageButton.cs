using Engine.Scene;
using Engine.UI;

/// <summary>One language of the language dialog: its click reports the language code.</summary>
public sealed class LanguageButton : Component
{
    public string language { get; set; } = string.Empty;

    public UiButton? btnLanguage { get; set; }

    public Action<string> onClick { get; private set; } = static _ => { };

    public void Init(Action<string> onClick)
    {
        this.onClick = onClick;
        btnLanguage?.OnClick.Set(OnClickBtn);
    }

    public string GetLanguage() => language;

    public void OnClickBtn() => onClick(language);
}
