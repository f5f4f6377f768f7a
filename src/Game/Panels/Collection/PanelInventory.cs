/*
 * Runs the collection popup around its scroll list. Create lays out the card and Init binds the
 * buttons; each Open rebuilds the rows from current storage, and Close undoes that. The cells load
 * profile pictures through ProfilePictures as they are drawn, and this panel decides when that
 * shared cache is emptied.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Panels.Collection;
using Game.Screens.Lists;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The cat collection: every cat in its cell, owned and met cats first. Opening it clears the new-cat and
/// new-decoration marks; closing it empties the list and lets the cats' profile pictures go.
/// </summary>
public sealed class PanelInventory : PopupBase
{
    public CatInvenScrollView catScrollView { get; private set; } = null!;

    public UiButton btnClose { get; private set; } = null!;

    public UiButton btnOption { get; private set; } = null!;

    public static PanelInventory Create(Transform parent)
    {
        var root = new GameObject("PanelInventory", parent);
        var card = UiParts.Card(root.Transform, "Collection_Title", 1180f, 680f);
        var panel = root.AddComponent<PanelInventory>();
        panel.catScrollView = ListParts.Build<CatInvenScrollView>(card.Card.Transform, "CatInvenScrollView", new Vector2(0f, -20f), new Vector2(640f, 1000f), (int)CatInvenScrollViewItem.Height, 2, CatInvenScrollViewItem.Create);
        panel.btnClose = DialogParts.CloseButton(card);
        // Mirrors the close button: 36 units in from the left and top edges. Its empty click lasts
        // until Init.
        panel.btnOption = UiParts.Round(card.Card.Transform, "BtnOption", PillColor.Mint, "UI/Icon/Options", new Vector2((-card.Width / 2f) + 36f, (card.Height / 2f) - 36f), 76f, 5, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        catScrollView.Init();
        btnClose.OnClick.Set(this.CloseSelf);
        btnOption.OnClick.Set(static () => GameManager.instance?.OpenPopup(PopupType.option));
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // Sorted anew on each opening, so cats gained or met since the last one move up.
        catScrollView.SetDatas();
        global::CheckedPrefs.DeleteKey(UserStorage.KEY_NEW_CAT_EXIST);
        UserStorage.DecoGuideVisible = false;
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        // The rows go before the textures their cells show are destroyed; the next opening reads
        // the pictures from file again.
        catScrollView.Clear();
        ProfilePictures.ReleaseAll();
    }
}
