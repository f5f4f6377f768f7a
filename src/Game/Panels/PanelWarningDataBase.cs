/*
 * Lays out a two-column comparison table under a message and wires its two answers. A derived
 * type's Create calls Build, which makes the objects and hands the labels and buttons to the new
 * component. Init then attaches the clicks, and Set supplies the figures and the callback. The
 * clicks read the callback when they happen, so Set may follow Init and may be called again for
 * each showing.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels;

/// <summary>
/// The layout both cloud warnings share: hints, stars and coins before and after, OK and cancel. Each answer
/// closes the dialog and then reaches the opener's action.
/// </summary>
public abstract class PanelWarningDataBase : PopupBase
{
    /// <summary>
    /// Stands in until Set is called, so an earlier click still closes the dialog and then calls
    /// something harmless instead of null.
    /// </summary>
    private static readonly Action<bool> NoAnswer = static _ => { };

    public UiButton? btnOk { get; private set; }

    public UiButton? btnCancel { get; private set; }

    public UiLabel? lblOldHint { get; private set; }

    public UiLabel? lblNewHint { get; private set; }

    public UiLabel? lblOldStars { get; private set; }

    public UiLabel? lblNewStars { get; private set; }

    public UiLabel? lblOldCoins { get; private set; }

    public UiLabel? lblNewCoins { get; private set; }

    public Action<bool> onClickBtn { get; private set; } = NoAnswer;

    /// <summary>
    /// Needs the buttons Build assigned; a missing one is skipped silently. OK answers true and
    /// cancel false, each passed on through CloseThen.
    /// </summary>
    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnOk?.OnClick.Set(() => this.CloseThen(() => onClickBtn(true)));
        btnCancel?.OnClick.Set(() => this.CloseThen(() => onClickBtn(false)));
    }

    /// <summary>
    /// Replaces the callback along with all six figures, so an answer reaches the latest opener
    /// only.
    /// </summary>
    public void Set(Data data, Action<bool> onClickBtn)
    {
        this.onClickBtn = onClickBtn;
        Show(lblOldHint, data.oldHint);
        Show(lblNewHint, data.newHint);
        Show(lblOldStars, data.oldStars);
        Show(lblNewStars, data.newStars);
        Show(lblOldCoins, data.oldCoins);
        Show(lblNewCoins, data.newCoins);
    }

    /// <summary>
    /// The component is added before the table exists because the rows and buttons are stored
    /// straight into its private setters.
    /// </summary>
    protected static T Build<T>(Transform parent, string name, string titleKey, string bodyKey)
        where T : PanelWarningDataBase, new()
    {
        var root = new GameObject(name, parent);
        var card = UiParts.Card(root.Transform, titleKey, 660f);
        DialogParts.Message(card, bodyKey, 170f, 120f);
        var panel = root.AddComponent<T>();
        var table = UiParts.Sliced(card.Card.Transform, "Table", UiParts.InnerFrame, new Vector2(0f, -20f), new Vector2(500f, 230f), 2).Transform;
        Cell(table, "Before", "Warning_Before", 60f, 80f);
        Cell(table, "After", "Warning_After", 190f, 80f);
        (panel.lblOldHint, panel.lblNewHint) = Row(table, "Hint", "Warning_Hints", 20f);
        (panel.lblOldStars, panel.lblNewStars) = Row(table, "Stars", "Warning_Stars", -35f);
        (panel.lblOldCoins, panel.lblNewCoins) = Row(table, "Coins", "Warning_Coins", -90f);
        // Cancel is listed first, so index 0 must go to btnCancel and index 1 to btnOk; reordering
        // one side alone would swap the answers.
        var buttons = DialogParts.ButtonRow(card, ("BtnCancel", PillColor.Grey, "Button_Cancel"), ("BtnOk", PillColor.Coral, "Button_Ok"));
        (panel.btnCancel, panel.btnOk) = (buttons[0], buttons[1]);
        return panel;
    }

    /// <summary>
    /// The caption comes from a text key, while both value cells start with an empty key and get
    /// their text from Show.
    /// </summary>
    private static (UiLabel Old, UiLabel New) Row(Transform table, string name, string captionKey, float y)
    {
        var caption = Cell(table, name, captionKey, -130f, y);
        caption.Alignment = UiTextAlignment.Left;
        return (Cell(table, $"Old{name}", string.Empty, 60f, y), Cell(table, $"New{name}", string.Empty, 190f, y));
    }

    private static UiLabel Cell(Transform table, string name, string key, float x, float y)
    {
        // A negative x marks the caption column, which gets 200; value columns at 60 and 190 get
        // 120, leaving 10 between them.
        var width = x < 0f ? 200f : 120f;
        return UiParts.Label(table, name, key, new Vector2(x, y), new Vector2(width, 46f), 30, 3);
    }

    private static void Show(UiLabel? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Hints, stars and coins before and after the save or load.</summary>
    public sealed record Data(int oldHint, int newHint, int oldStars, int newStars, int oldCoins, int newCoins);
}
