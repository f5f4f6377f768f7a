/*
 * Confirms sending one cat for a walk. Create builds the card and Init binds the buttons and gives
 * the portrait its pivot; the opener then calls Set, which dresses the portrait from UserStorage.
 * Only OK writes to storage, and both buttons end in CloseSelf, which closes by popup type.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>Asks whether an owned cat goes for a walk, showing it dressed; OK marks it as run away, Cancel leaves it.</summary>
public sealed class PanelCatWalkConfirm : PopupBase
{
    public UiButton btnCancel { get; private set; } = null!;

    public UiButton btnOK { get; private set; } = null!;

    public CatProfileView catProfileView { get; private set; } = null!;

    public Transform profilePivot { get; private set; } = null!;

    public int catID { get; private set; } = -1;

    public static PanelCatWalkConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelCatWalkConfirm", parent);
        var card = UiParts.Card(root.Transform, "Walk_Title", 640f);
        var panel = root.AddComponent<PanelCatWalkConfirm>();
        panel.catProfileView = ClearParts.Portrait(card.Card.Transform, root.Transform, "ProfilePivot", new Vector2(0f, 110f), new Vector2(260f, 220f), 110f);
        panel.profilePivot = panel.catProfileView.catPivot!;
        DialogParts.Message(card, "Walk_Message", -70f, 110f);
        // The array follows the order of the pills given here, so index 0 is Cancel and index 1 is
        // OK in the assignment below.
        var buttons = DialogParts.ButtonRow(card, ("BtnCancel", PillColor.Sky, "Button_Cancel"), ("BtnOk", PillColor.Coral, "Button_Ok"));
        (panel.btnCancel, panel.btnOK) = (buttons[0], buttons[1]);
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnCancel.OnClick.Set(OnClick_Cancel);
        btnOK.OnClick.Set(OnClick_OK);
        catProfileView.Init(profilePivot);
    }

    public void Set(int catID)
    {
        this.catID = catID;
        catProfileView.CreateCat(catID);
        catProfileView.CreateCushion(UserStorage.GetCatCushion(catID));
        foreach (var item in UserStorage.GetCatItems(catID))
        {
            catProfileView.CreateItem(item);
        }
    }

    public void OnClick_Cancel() => this.CloseSelf();

    public void OnClick_OK()
    {
        // Skips the write if Set was never called, as catID is then -1, or if the cat is not
        // owned; the popup closes either way.
        if (catID >= 0 && UserStorage.HasCat(catID))
        {
            // Stored before closing, so whatever runs on the close already reads the cat as run
            // away.
            UserStorage.SetRunAway(catID, true);
        }

        this.CloseSelf();
    }
}
