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
        var card = UiParts.Card(root.Transform, "Language_Title", 740f);
        var panel = root.AddComponent<PanelLanguage>();
        panel.btnClose = DialogParts.CloseButton(card);
        var size = new Vector2(250f, 84f);
        for (var i = 0; i < Languages.Length; i++)
        {
            var code = Languages[i];
            var at = new Vector2(i % 2 == 0 ? -135f : 135f, 225f - ((i / 2) * 100f));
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
        var badge = UiParts.Sprite(mark.Transform, "Badge", "UI/Button/Round_Mint", new Vector2((size.X / 2f) - 14f, (size.Y / 2f) - 14f), new Vector2(50f, 50f), 6);
        UiParts.Sprite(badge.Transform, "Check", "UI/Icon/Check", Vector2.Zero, new Vector2(30f, 30f), 7);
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
