using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// Tells why a level pack is locked: the paws (total stars) that open it, or its price in coins. OK closes it.
/// Buying a pack from here comes with the coin store.
/// </summary>
public sealed class PanelLockLevelInfo : PopupBase
{
    public UiLabel lblTitle { get; private set; } = null!;

    public UiLabel lblDesc { get; private set; } = null!;

    public UiButton btnOk { get; private set; } = null!;

    public int levelID { get; private set; } = -1;

    public static PanelLockLevelInfo Create(Transform parent)
    {
        var root = new GameObject("PanelLockLevelInfo", parent);
        var card = UiParts.Card(root.Transform, "LockInfo_Title", 480f);
        var panel = root.AddComponent<PanelLockLevelInfo>();
        panel.lblTitle = UiParts.Label(card.Card.Transform, "PackName", string.Empty, new Vector2(0f, 100f), new Vector2(500f, 60f), 40, 2, header: true);
        UiParts.Sprite(card.Card.Transform, "Lock", "UI/Icon/Lock", new Vector2(0f, 20f), new Vector2(80f, 80f), 2);
        panel.lblDesc = UiParts.Label(card.Card.Transform, "Desc", string.Empty, new Vector2(0f, -60f), new Vector2(500f, 90f), 30, 2);
        panel.btnOk = UiParts.Pill(card.Card.Transform, "BtnOk", PillColor.Mint, "Button_Ok", new Vector2(0f, card.ButtonRow), new Vector2(240f, 96f), 2, static () => { });
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnOk.OnClick.Set(() => GameManager.instance?.ClosePopupWithoutTween(PopupType.lockLevelInfo));
    }

    /// <summary>Shows what opens <paramref name="levelID"/>: stars for a paw pack, coins for any other.</summary>
    public void Set(int levelID)
    {
        this.levelID = levelID;
        var pack = TableLevelPack.instance.GetData(levelID);
        lblTitle.Text = Localization.Get(pack.Title_L10);
        var key = pack.UnlockType == Constants.LEVEL_UNLOCK_TYPE_PAW ? "LockInfo_Paw" : "LockInfo_Coin";
        lblDesc.Text = string.Format(CultureInfo.CurrentCulture, Localization.Get(key), pack.UnlockValue.ToString("N0", CultureInfo.CurrentCulture));
    }
}
