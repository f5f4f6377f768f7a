using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels.Profile;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One cushion of the editor's list: its picture when owned, a faded one with a lock when not. Choosing an owned
/// cushion announces it for the editor; one not owned opens the dialog that tells how to gain it. A cushion gained
/// meanwhile (bought from that dialog) shows as owned at once.
/// </summary>
public sealed class CushionScrollViewSubItem : Component
{
    private readonly Action<GameEventType, object> onGameEvent;

    public CushionScrollViewSubItem() => onGameEvent = OnGameEvent;

    public UiButton btnSelect { get; private set; } = null!;

    public UiButton btnGainCondition { get; private set; } = null!;

    public GameObject stateHas { get; private set; } = null!;

    public GameObject stateNoHas { get; private set; } = null!;

    public UiSprite img { get; private set; } = null!;

    public UiSprite imgNoHas { get; private set; } = null!;

    public int id { get; private set; } = -1;

    public static CushionScrollViewSubItem Create(Transform row, string name, Vector2 at)
    {
        var (cell, select) = DecorationCells.Frame(row, name, at);
        var item = cell.AddComponent<CushionScrollViewSubItem>();
        item.btnSelect = select;
        (item.stateHas, item.img) = DecorationCells.State(cell.Transform, "Has");
        (item.stateNoHas, item.imgNoHas) = DecorationCells.State(cell.Transform, "NoHas", 0.4f);
        UiParts.Sprite(item.stateNoHas.Transform, "Lock", "UI/Icon/Lock", new Vector2(40f, -40f), new Vector2(40f, 40f), 4);
        item.btnGainCondition = item.imgNoHas.GameObject.AddComponent<UiButton>();
        select.OnClick.Set(item.OnClick_Select);
        item.btnGainCondition.OnClick.Set(item.OnClick_GainCondition);
        EventBus.Subscribe(item.onGameEvent);
        return item;
    }

    public void Set(int itemID)
    {
        id = itemID;
        var owned = UserStorage.HasItem(id);
        stateHas.SetActive(owned);
        stateNoHas.SetActive(!owned);
        var sprite = Game.Views.Panels.CushionTemplate.BaseSprite(id);
        (owned ? img : imgNoHas).SpriteName = sprite;
    }

    /// <summary>The editor refuses a cushion not owned.</summary>
    public void OnClick_Select() => EventBus.Dispatch(GameEventType.OnClick_Cushion, id);

    public void OnClick_GainCondition() => (GameManager.instance?.OpenPopup(PopupType.itemGainCondition) as PanelItemGainCondition)?.Set(id);

    protected override void OnDestroy() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.OnAddItem && param is int added && added == id)
        {
            Set(id);
        }
    }
}
