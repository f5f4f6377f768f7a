/*
 * Builds one cell of the decoration list and keeps its look in step with the portrait being
 * edited. Create lays out the three looks, wires the buttons and subscribes to the event bus; Set
 * then binds the cell to an editor and an item, and may be called again with another item. Clicks
 * change nothing here: they send an event, and the look changes only when an attach, detach or
 * item-added event comes back and SetState reads the player's items and the editor again.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels.Profile;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One sticker or worn item of the editor's list, in one of three looks: not owned (faded, locked, with its price), owned and on
/// the picture (ticked, with a detach mark) or owned. Choosing it announces it for the editor; its look follows the
/// picture and the player's items for the cell's whole life, once it was set.
/// </summary>
public sealed class StickerScrollViewSubItem : Component
{
    /// <summary>
    /// Held in a field so that Create subscribes and OnDestroy unsubscribes with the same delegate.
    /// </summary>
    private readonly Action<GameEventType, object> onGameEvent;

    public StickerScrollViewSubItem() => onGameEvent = OnGameEvent;

    public UiSprite imgHas { get; private set; } = null!;

    public UiSprite imgEquip { get; private set; } = null!;

    public UiSprite imgNoHas { get; private set; } = null!;

    public GameObject stateHas { get; private set; } = null!;

    public GameObject stateEquip { get; private set; } = null!;

    public GameObject stateNoHas { get; private set; } = null!;

    public UiButton btnSelect { get; private set; } = null!;

    public UiButton btnDetach { get; private set; } = null!;

    public ItemBuyButton btnBuy { get; private set; } = null!;

    /// <summary>
    /// False until the first Set has finished; until then id is -1 and events are ignored, since
    /// there is no item to look up.
    /// </summary>
    public bool set { get; private set; }

    public int id { get; private set; } = -1;

    public bool isSticker { get; private set; }

    public PanelProfile? profile { get; private set; }

    public static StickerScrollViewSubItem Create(Transform row, string name, Vector2 at)
    {
        var (cell, select) = DecorationCells.Frame(row, name, at);
        var item = cell.AddComponent<StickerScrollViewSubItem>();
        item.btnSelect = select;
        (item.stateHas, item.imgHas) = DecorationCells.State(cell.Transform, "Has");
        (item.stateEquip, item.imgEquip) = DecorationCells.State(cell.Transform, "Equip");
        UiParts.Sprite(item.stateEquip.Transform, "Check", "UI/Icon/Check", new Vector2(-42f, 42f), new Vector2(40f, 40f), 4);
        item.btnDetach = UiParts.Round(item.stateEquip.Transform, "BtnDetach", PillColor.Coral, "UI/Icon/Close", new Vector2(44f, 44f), 44f, 5, static () => { });
        (item.stateNoHas, item.imgNoHas) = DecorationCells.State(cell.Transform, "NoHas", 0.4f);
        UiParts.Sprite(item.stateNoHas.Transform, "Lock", "UI/Icon/Lock", new Vector2(40f, 40f), new Vector2(40f, 40f), 4);
        item.btnBuy = ItemBuyButton.Create(item.stateNoHas.Transform, new Vector2(0f, -38f), ItemBuyButton.CellSize, 5);
        select.OnClick.Set(item.OnClick_Select);
        item.btnDetach.OnClick.Set(item.OnClick_Detach);
        // Subscribing here rather than on enable means a cell its row has hidden still hears
        // events; OnDestroy ends it.
        EventBus.Subscribe(item.onGameEvent);
        return item;
    }

    public void Set(PanelProfile profile, int itemID)
    {
        this.profile = profile;
        id = itemID;
        var data = TableCatItem.instance.GetData(itemID);
        isSticker = data.Type == Constants.ITEM_TYPE_STICKER;
        btnBuy.Set(itemID);
        SetState(profile, isSticker, data);
        set = true;
    }

    /// <summary>
    /// Ownership is tested first, so an item the player lacks shows as locked whatever the editor
    /// holds. All three looks go off before one goes on, and only that one gets the item's picture;
    /// the other two keep their earlier sprite until their turn.
    /// </summary>
    public void SetState(PanelProfile profile, bool isSticker, TableCatItem.Data itemData)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(itemData);
        stateHas.SetActive(false);
        stateEquip.SetActive(false);
        stateNoHas.SetActive(false);
        UiSprite shown;
        if (!UserStorage.HasItem(itemData.ID))
        {
            stateNoHas.SetActive(true);
            shown = imgNoHas;
        }
        else if (isSticker ? profile.IsStickerAttached(itemData.ID) : profile.IsItemAttached(itemData.ID))
        {
            stateEquip.SetActive(true);
            shown = imgEquip;
        }
        else
        {
            stateHas.SetActive(true);
            shown = imgHas;
        }

        shown.SpriteName = "Items/" + itemData.Resource;
    }

    public void OnClick_Select() => EventBus.Dispatch(isSticker ? GameEventType.OnClick_Sticker : GameEventType.OnClick_Item, id);

    /// <summary>
    /// Sends the same events as the delete mark of the selection frame, so both ways of removing a
    /// decoration are announced alike.
    /// </summary>
    public void OnClick_Detach() => EventBus.Dispatch(isSticker ? GameEventType.OnTouch_DeleteSticker : GameEventType.OnTouch_DeleteItem, id);

    protected override void OnDestroy() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (!set || profile is null)
        {
            return;
        }

        // Attach and detach events refresh the cell whatever id they carry, because
        // PanelProfile.SetItem takes off the item worn at the same place without a detach event.
        // If item 9 replaces item 7, only an attach event for 9 is sent, and cell 7 must lose its
        // tick on that. An added item concerns only the cell with its id.
        var refresh = e is GameEventType.OnAttachItemOnProfile or GameEventType.OnDetachItemOnProfile
            or GameEventType.OnAttachStickerOnProfile or GameEventType.OnDetachStickerOnProfile
            || (e == GameEventType.OnAddItem && param is int added && added == id);
        if (refresh)
        {
            SetState(profile, isSticker, TableCatItem.instance.GetData(id));
        }
    }
}
