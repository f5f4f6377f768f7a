using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The language choice: one button per shipped language, each named in its own language and font. A choice is
/// stored, switches every shown text at once, loads that language's fonts and moves the mark to its button.
/// </summary>
public sealed class PanelLanguage : PopupBase
{
    /// <summary>The languages offered, in the order shown.</summary>
    public static readonly string[] Languages = ["en", "ko", "ja", "zh-cn", "zh-tw", "th", "vi", "ru", "de", "fr", "es", "pt"];

    public UiButton? btnClose { get; private set; }

    public List<LanguageButton> btnLanguageList { get; } = [];

    public Transform? selectMark { get; private set; }

    public static PanelLanguage Create(Transform parent)
    {
        var root = new GameObject("PanelLanguage", parent);
        var card = UiParts.Card(root.Transform, "Language_Title", 820f);
        var panel = root.AddComponent<PanelLanguage>();
        panel.btnClose = DialogParts.CloseButton(card);
        var size = new Vector2(250f, 84f);
        for (var i = 0; i < Languages.Length; i++)
        {
            var code = Languages[i];
            var at = new Vector2(i % 2 == 0 ? -135f : 135f, 250f - ((i / 2) * 100f));
            var button = UiParts.Pill(card.Card.Transform, $"Lang_{code}", PillColor.Sky, string.Empty, at, size, 2, static () => { });
            var caption = button.Transform.Find("Label")!.GameObject.GetComponent<UiLabel>()!;
            caption.FontPath = G.FontsFor(code).Header;
            caption.Text = OwnName(code);
            var language = button.GameObject.AddComponent<LanguageButton>();
            language.language = code;
            language.btnLanguage = button;
            panel.btnLanguageList.Add(language);
        }

        var mark = new GameObject("SelectMark", card.Card.Transform);
        UiParts.Sprite(mark.Transform, "Check", "UI/Icon/Check", new Vector2((size.X / 2f) - 10f, (size.Y / 2f) - 10f), new Vector2(52f, 52f), 6);
        panel.selectMark = mark.Transform;
        return panel;
    }

    /// <summary>The language's name in that language, from its own text file; the code when the file has none.</summary>
    public static string OwnName(string code) =>
        Localization.LoadFile(code) is { } texts && texts.TryGetValue("Language_Name", out var name) ? name : code;

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(this.CloseSelf);
        foreach (var button in btnLanguageList)
        {
            button.Init(OnClick_Language);
        }

        UpdateSelectMark();
    }

    public void OnClick_Language(string language)
    {
        UserStorage.Language = language;
        G.SetupFonts(UserStorage.Language);
        UpdateSelectMark();
    }

    public LanguageButton? FindLanguageButton(string language) => btnLanguageList.Find(b => b.GetLanguage() == language);

    /// <summary>Puts the mark on the stored language's button; with no such button it stays where it is.</summary>
    public void UpdateSelectMark()
    {
        if (selectMark is null || FindLanguageButton(UserStorage.Language) is not { } button)
        {
            return;
        }

        selectMark.SetParent(button.Transform);
        selectMark.LocalPosition = Vector3.Zero;
    }
}
