using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Panels;

/// <summary>
/// What the small dialogs share: closing themselves without tween, answering their opener after that close, and
/// the pieces they are built from (a message, a row of one to three pills, an on/off switch with its caption).
/// </summary>
public static class DialogParts
{
    public static readonly Vector2 PillSize = new(230f, 96f);

    /// <summary>Closes the popup through the manager's facade, without tween; nothing when no manager runs.</summary>
    public static void CloseSelf(this PopupBase popup) => GameManager.instance?.ClosePopupWithoutTween(popup.popupType);

    /// <summary>Closes the popup, then runs the opener's answer, so the answer sees the popup off the stack.</summary>
    public static void CloseThen(this PopupBase popup, Action? answer)
    {
        popup.CloseSelf();
        answer?.Invoke();
    }

    /// <summary>The dialog's message under its ribbon.</summary>
    public static UiLabel Message(PopupCard card, string key, float y, float height, string name = "Message") =>
        UiParts.Label(card.Card.Transform, name, key, new Vector2(0f, y), new Vector2(card.Width - 100f, height), 32, 2);

    /// <summary>
    /// Pills side by side on the card's bottom row, evenly spread; each starts with an empty click list, bound by the
    /// panel's <c>Init</c>.
    /// </summary>
    public static UiButton[] ButtonRow(PopupCard card, params (string Name, PillColor Color, string Key)[] pills) =>
        ButtonRow(card.Card.Transform, card.ButtonRow, card.Width, pills);

    public static UiButton[] ButtonRow(Transform parent, float y, float width, params (string Name, PillColor Color, string Key)[] pills)
    {
        var step = pills.Length switch
        {
            1 => 0f,
            2 => 260f,
            _ => (width - 60f) / pills.Length,
        };
        var size = pills.Length > 2 ? new Vector2(step - 12f, PillSize.Y) : PillSize;
        var left = -step * (pills.Length - 1) / 2f;
        var buttons = new UiButton[pills.Length];
        for (var i = 0; i < pills.Length; i++)
        {
            var (name, color, key) = pills[i];
            buttons[i] = UiParts.Pill(parent, name, color, key, new Vector2(left + (i * step), y), size, 2, static () => { });
        }

        return buttons;
    }

    /// <summary>The round close button at the card's top-right corner.</summary>
    public static UiButton CloseButton(PopupCard card) =>
        UiParts.Round(card.Card.Transform, "BtnClose", PillColor.Coral, "UI/Icon/Close", new Vector2((card.Width / 2f) - 36f, (card.Height / 2f) - 36f), 76f, 5, static () => { });

    /// <summary>
    /// A switch row: the caption on the left and the on/off picture on the right; a click anywhere on the row flips
    /// the switch, which reports the new state to its <c>onClick</c>.
    /// </summary>
    public static CustomToggle Switch(Transform parent, string name, string captionKey, float y, float width = 480f, float x = 0f)
    {
        var row = UiParts.Sliced(parent, name, UiParts.InnerFrame, new Vector2(x, y), new Vector2(width, 76f), 2);
        var caption = UiParts.Label(row.Transform, "Label", captionKey, new Vector2(-60f, 0f), new Vector2(width - 180f, 56f), 32, 3);
        caption.Alignment = UiTextAlignment.Left;
        var at = new Vector2((width / 2f) - 70f, 0f);
        var on = UiParts.Sprite(row.Transform, "On", "UI/Toggle_On", at, new Vector2(100f, 50f), 3);
        var off = UiParts.Sprite(row.Transform, "Off", "UI/Toggle_Off", at, new Vector2(100f, 50f), 3);
        var toggle = row.GameObject.AddComponent<CustomToggle>();
        toggle.imgOn = on.GameObject;
        toggle.imgOff = off.GameObject;
        row.GameObject.AddComponent<UiButton>().OnClick.Set(toggle.OnClick);
        toggle.UpdateState();
        return toggle;
    }

    /// <summary>
    /// The three switches of the pause and settings dialogs, from the top at <paramref name="y"/> down: music, sound
    /// effects, haptic feedback. Each writes its stored setting, which applies the volume at once.
    /// </summary>
    public static (CustomToggle Bgm, CustomToggle Sfx, CustomToggle Taptic) SoundSwitches(Transform parent, float y)
    {
        var bgm = Switch(parent, "ToggleBgm", "Setting_Music", y);
        var sfx = Switch(parent, "ToggleSfx", "Setting_Sound", y - 88f);
        var taptic = Switch(parent, "ToggleTaptic", "Setting_Haptics", y - 176f);
        return (bgm, sfx, taptic);
    }

    /// <summary>Shows each switch's stored state without writing anything.</summary>
    public static void ShowSoundSwitches(CustomToggle? bgm, CustomToggle? sfx, CustomToggle? taptic)
    {
        bgm?.On = UserStorage.Bgm;
        sfx?.On = UserStorage.SFX;
        taptic?.On = UserStorage.Taptic;
    }

    /// <summary>A small developer control's caption, in plain text: developer controls are never shown to players.</summary>
    public static UiButton DeveloperButton(Transform parent, string name, string caption, Vector2 at, float width = 170f)
    {
        var button = UiParts.Pill(parent, name, PillColor.Grey, string.Empty, at, new Vector2(width, 64f), 2, static () => { });
        button.GameObject.Transform.Find("Label")!.GameObject.GetComponent<UiLabel>()!.Text = caption;
        return button;
    }
}
