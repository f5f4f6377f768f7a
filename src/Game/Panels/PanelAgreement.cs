/*
 * Asks for advert consent and hands the answer to a callback as a bool. Create builds four
 * variants of message and Yes/No pair on one card, all hidden, and leaves the root inactive. Init
 * stores the callback, picks the variant by country and wires the buttons, so it has to run before
 * a press can answer anything. It does not activate the root, which is left to the caller.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The advert-consent dialog of the start-up scene (not a popup). In a consent-law country it shows the variant whose
/// No answers false; elsewhere the variant whose two buttons both answer true. It neither hides itself nor stores
/// the answer: its opener does both.
/// </summary>
public sealed class PanelAgreement : Component
{
    public const string DefaultPrivacyPolicyKey = "@g.privacypolicy.url";

    /// <summary>
    /// Keeps onClose callable before Init has run, so the press handlers need no null check.
    /// </summary>
    private static readonly Action<bool> NoAnswer = static _ => { };

    public UiButton? btnPrivacyPolicy { get; private set; }

    /// <summary>
    /// A localization key, not the address itself; it is looked up at each press, so a changed key
    /// counts from the next press on.
    /// </summary>
    public string l10nKeyPrivacyPolicy { get; set; } = DefaultPrivacyPolicyKey;

    public GameObject? widGA { get; private set; }

    public UiButton? btnGA_Y { get; private set; }

    public UiButton? btnGA_N { get; private set; }

    public GameObject? widGX { get; private set; }

    public UiButton? btnGX_Y { get; private set; }

    public UiButton? btnGX_N { get; private set; }

    public GameObject? widXA { get; private set; }

    public UiButton? btnXA_Y { get; private set; }

    public UiButton? btnXA_N { get; private set; }

    public GameObject? widXX { get; private set; }

    public UiButton? btnXX_Y { get; private set; }

    public UiButton? btnXX_N { get; private set; }

    public Action<bool> onClose { get; private set; } = NoAnswer;

    /// <summary>Builds the dialog, inactive, under <paramref name="parent"/>: a card with the four variants and the policy link.</summary>
    public static PanelAgreement Create(Transform parent)
    {
        var root = new GameObject("PanelAgreement", parent);
        var card = UiParts.Card(root.Transform, "Consent_Title", 580f);
        card.Panel.Depth = 20;
        var dialog = root.AddComponent<PanelAgreement>();
        (dialog.widGA, dialog.btnGA_Y, dialog.btnGA_N) = Variant(card, "widGA", "Consent_Body_GDPR", "Consent_Yes", "Consent_No");
        (dialog.widGX, dialog.btnGX_Y, dialog.btnGX_N) = Variant(card, "widGX", "Consent_Body_GDPR", "Consent_Yes", "Consent_No");
        (dialog.widXA, dialog.btnXA_Y, dialog.btnXA_N) = Variant(card, "widXA", "Consent_Body_Other", "Button_Ok", "Consent_Later");
        (dialog.widXX, dialog.btnXX_Y, dialog.btnXX_N) = Variant(card, "widXX", "Consent_Body_Other", "Button_Ok", "Consent_Later");
        var link = UiParts.Label(card.Card.Transform, "BtnPrivacyPolicy", "Consent_Privacy", new Vector2(0f, -95f), new Vector2(360f, 48f), 28, 2);
        link.Color = GamePalette.Sky;
        dialog.btnPrivacyPolicy = link.GameObject.AddComponent<UiButton>();
        root.SetActive(false);
        return dialog;
    }

    public void Init(Action<bool> onClose)
    {
        this.onClose = onClose;
        var consentCountry = PlatformUtil.IsGDPRCountry();
        // The flag and its negation leave exactly one of widGX and widXX shown; widGA and widXA
        // stay hidden in both cases, though their buttons are wired below as well.
        widGX?.ToggleActive(consentCountry);
        widXX?.ToggleActive(!consentCountry);
        widGA?.ToggleActive(false);
        widXA?.ToggleActive(false);
        btnPrivacyPolicy?.OnClick.Set(OnClick_PrivacyPolicy);
        // The No buttons of widXA and widXX are in this list on purpose of the rule above: outside
        // consent countries "Consent_Later" answers true just as "Button_Ok" does. Only the GA and
        // GX No buttons answer false.
        foreach (var yes in new[] { btnGA_Y, btnGX_Y, btnXA_Y, btnXX_Y, btnXA_N, btnXX_N })
        {
            yes?.OnClick.Set(OnClick_Yes);
        }

        btnGA_N?.OnClick.Set(OnClick_No);
        btnGX_N?.OnClick.Set(OnClick_No);
    }

    public void OnClick_Yes() => onClose(true);

    public void OnClick_No() => onClose(false);

    /// <summary>Opens the localised policy address; the dialog stays.</summary>
    public void OnClick_PrivacyPolicy() => PlatformUtil.OpenUrl(Localization.Get(l10nKeyPrivacyPolicy));

    /// <summary>
    /// The variants share the same positions on the card, so they would overlap if two were active;
    /// each group therefore starts inactive and Init turns one on. The pills get an empty press
    /// action here because the real handlers belong to the dialog.
    /// </summary>
    private static (GameObject Group, UiButton Yes, UiButton No) Variant(PopupCard card, string name, string bodyKey, string yesKey, string noKey)
    {
        var group = UiParts.Group(card.Card.Transform, name);
        UiParts.Label(group.Transform, "Message", bodyKey, new Vector2(0f, 80f), new Vector2(520f, 220f), 32, 2);
        var size = new Vector2(240f, 96f);
        var no = UiParts.Pill(group.Transform, "BtnNo", PillColor.Grey, noKey, new Vector2(-135f, card.ButtonRow), size, 2, static () => { });
        var yes = UiParts.Pill(group.Transform, "BtnYes", PillColor.Mint, yesKey, new Vector2(135f, card.ButtonRow), size, 2, static () => { });
        group.SetActive(false);
        return (group, yes, no);
    }
}
