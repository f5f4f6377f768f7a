using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// A new cat: at <c>Set</c> the cat joins the collection for the friendship it costs (0 when it is a gift) and
/// greets the player; OK closes the screen. A second <c>Set</c> in one opening grants nothing.
/// </summary>
public sealed class PanelPlayerReward : RewardScreen
{
    public const string CAT_ANI = "LAniCatClick_Idle";

    public UiButton? btnOK { get; set; }

    public Transform? catPivot { get; set; }

    public CatProfileView? catView { get; set; }

    public int playerID { get; private set; } = -1;

    public static PanelPlayerReward Create(Transform parent)
    {
        var root = new GameObject("PanelPlayerReward", parent);
        var card = UiParts.Card(root.Transform, "Step_NewCat", 640f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelPlayerReward>();
        (panel.catView, panel.catPivot) = Portrait(root, card, new Vector2(0f, 40f), new Vector2(440f, 300f));
        panel.catView.Init(panel.catPivot);
        panel.btnOK = DialogParts.ButtonRow(card, ("BtnOK", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnOK?.OnClick.Set(OnClick_OK);
    }

    public void Set(int playerID, int obtainValue)
    {
        if (!TakeGrant($"cat {playerID}"))
        {
            return;
        }

        this.playerID = playerID;
        if (catView is { } view)
        {
            view.CreateCat(playerID);
            view.PlayAni(CAT_ANI);
        }

        UserStorage.AddMyCat(playerID);
        UserStorage.MinusCatFriendShip(playerID, obtainValue);    }

    public void OnClick_OK() => this.CloseSelf();

    public void OnClick_Close() => this.CloseSelf();
}
