using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One cat of the cat choice list: its picture when owned, a locked picture otherwise, and the mark of the chosen
/// cat. A click reports the button to its list; while shown it redraws when its cat is bought.
/// </summary>
public sealed class PlayerSelectButton : Component
{
    public const float Size = 180f;

    private readonly Action<GameEventType, object> onGameEvent;

    public PlayerSelectButton() => onGameEvent = OnGameEvent;

    public UiButton? btnLock { get; private set; }

    public UiButton btnUnlock { get; private set; } = null!;

    public CatImageView texPlayer { get; private set; } = null!;

    public CatImageView texPlayerLock { get; private set; } = null!;

    public UiSprite? imgEyeOpen { get; private set; }

    public UiSprite? imgEyeOpen_Lock { get; private set; }

    public UiSprite? imgEyeClose { get; private set; }

    public UiSprite? imgEyeClose_Lock { get; private set; }

    public GameObject selectMark { get; private set; } = null!;

    public UiSprite? spriteLock { get; private set; }

    public GameObject? coinMark { get; private set; }

    public UiSprite? getTypeMark { get; private set; }

    public int playerID { get; private set; } = -1;

    public Action<PlayerSelectButton> onSelect { get; private set; } = static _ => { };

    public static PlayerSelectButton Create(Transform parent, string name, Vector2 at)
    {
        var back = UiParts.Sliced(parent, name, UiParts.InnerFrame, at, new Vector2(Size, Size), 1);
        back.GameObject.AddComponent<UiDragScrollView>();
        var button = back.GameObject.AddComponent<PlayerSelectButton>();
        button.btnUnlock = back.GameObject.AddComponent<UiButton>();
        button.btnUnlock.PressedScale = 0.95f;
        button.btnUnlock.OnClick.Set(() => button.onSelect(button));
        button.texPlayer = CatImageView.Create(back.Transform, "Player", new Vector2(0f, 6f), 130f, 2);
        button.texPlayerLock = CatImageView.Create(back.Transform, "PlayerLock", new Vector2(0f, 6f), 130f, 2);
        button.texPlayerLock.Silhouette = true;
        button.spriteLock = UiParts.Sprite(back.Transform, "Lock", "UI/Icon/Lock", new Vector2(54f, -54f), new Vector2(48f, 48f), 5);
        button.selectMark = UiParts.Sprite(back.Transform, "Select", "UI/Icon/Check", new Vector2(58f, 58f), new Vector2(54f, 54f), 6).GameObject;
        button.selectMark.GetComponent<UiSprite>()!.Color = GamePalette.Mint;
        return button;
    }

    public void Set(int id, int curPlayerID, Action<PlayerSelectButton> onSelect)
    {
        playerID = id;
        this.onSelect = onSelect;
        SetImage(id);
        SetSelectMark(curPlayerID);
    }

    /// <summary>The owned picture or the locked one.</summary>
    public void SetImage(int id)
    {
        texPlayer.GameObject.SetActive(false);
        texPlayerLock.GameObject.SetActive(false);
        var owned = UserStorage.HasPlayer(id);
        var shown = owned ? texPlayer : texPlayerLock;
        shown.GameObject.SetActive(true);
        shown.Set(id);
        spriteLock?.GameObject.SetActive(!owned);
    }

    /// <summary>Marks the button when it holds the chosen cat, and then reports it to the list.</summary>
    public void SetSelectMark(int curPlayerID)
    {
        var chosen = curPlayerID == playerID;
        selectMark.SetActive(chosen);
        if (chosen)
        {
            onSelect(this);
        }
    }

    public int GetPlayerID() => playerID;

    // Listens from its making and acts only while shown, so culling while the list scrolls does not resubscribe.
    protected override void Awake() => EventBus.Subscribe(onGameEvent);

    protected override void OnDestroy() => EventBus.Unsubscribe(onGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.GetPlayerByCoin && GameObject.ActiveInHierarchy && param is int id && id == playerID)
        {
            SetImage(playerID);
            SetSelectMark(UserStorage.CurPlayer);
        }
    }
}
