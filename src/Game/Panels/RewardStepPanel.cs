using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Panels;

/// <summary>
/// The plain form of a reward screen in the chains: a card with its title, one line of text and an OK button that
/// closes it without tween. What the screen grants, it grants in its own <c>Set</c>.
/// </summary>
public abstract class RewardStepPanel : PopupBase
{
    public UiButton? btnOK { get; private set; }

    public UiLabel? lblInfo { get; private set; }

    /// <summary>Builds the card under a new object named <paramref name="name"/> and adds the panel of type <typeparamref name="T"/>.</summary>
    protected static T Build<T>(Transform parent, string name, string titleKey)
        where T : RewardStepPanel, new()
    {
        var root = new GameObject(name, parent);
        var card = UiParts.Card(root.Transform, titleKey, 340f);
        var panel = root.AddComponent<T>();
        panel.lblInfo = UiParts.Label(card.Card.Transform, "Info", string.Empty, new Vector2(0f, 10f), new Vector2(card.Width - 100f, 80f), 36, 2);
        panel.btnOK = DialogParts.ButtonRow(card, ("BtnOK", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(Zelbo.PopupType popupType)
    {
        base.Init(popupType);
        btnOK?.OnClick.Set(OnClick_OK);
    }

    public virtual void OnClick_OK() => this.CloseSelf();

    protected void ShowInfo(string text)
    {
        if (lblInfo is not null)
        {
            lblInfo.Text = text;
        }
    }
}
