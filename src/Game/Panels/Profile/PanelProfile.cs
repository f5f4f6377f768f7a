using System.Numerics;
using Engine.Animation;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.World;
using Game.Views.Cat;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The decoration editor of one cat's profile picture: the cat on its cushion with the items it wears and the
/// stickers placed around it, two lists to choose from, a frame to select and delete a decoration, and a share
/// button. Only owned decorations are put on; a run-away cat shows its background and cushion and cannot be edited.
/// Every close saves the decoration into the cat collection and renews the cat's picture file (the picture is taken
/// once however often close is asked for); stickers are saved back to front, as they lie.
/// </summary>
public sealed partial class PanelProfile : PopupBase
{
    public const string PermissionStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ShareMessage = "Cat Profile";
    public const int StickerRaise = 5;

    private static readonly string[] IdleClips = [CatClips.DownIdle, CatClips.Idle];

    private readonly Action<GameEventType, object> onGameEvent;
    private readonly Action<Vector2> onTouchStartBackDrop;
    private bool closing;

    public PanelProfile()
    {
        onGameEvent = OnGameEvent;
        onTouchStartBackDrop = OnTouchStart_BackDrop;
    }

    public enum TabType
    {
        sticker = 0,
        cushion = 1,
    }

    public UiButton btnClose { get; set; } = null!;

    public UiButton btnShare { get; set; } = null!;

    public BoxCollider2D backDropCollider { get; set; } = null!;

    public TabView tabView { get; set; } = null!;

    public CushionScrollView cushionScrollView { get; set; } = null!;

    public StickerScrollView stickerScrollView { get; set; } = null!;

    public Transform catProfileRoot { get; set; } = null!;

    public Transform catPivot { get; set; } = null!;

    public UiWidget profileBg { get; set; } = null!;

    public GameObject profileBgRunAway { get; set; } = null!;

    public ScreenShotMaker profileShotMaker { get; set; } = null!;

    public UiWidget picFrame { get; set; } = null!;

    public ScreenShotMaker profileShotMakerForShare { get; set; } = null!;

    public UiWidget picFrameForShare { get; set; } = null!;

    public CatProfileView profileView { get; set; } = null!;

    public List<GameObject> hideObjectsForRunAway { get; } = [];

    public List<GameObject> showObjectsForRunAway { get; } = [];

    public List<UiButton> aniTestButtons { get; } = [];

    public TabType curTapType { get; private set; }

    public GameObject? cat { get; private set; }

    public float backDropOriginPosZ { get; private set; }

    public int catID { get; private set; } = -1;

    public int curCushionID { get; private set; } = -1;

    public Dictionary<int, ProfileSticker> curStickers { get; private set; } = [];

    public Dictionary<int, ProfileItemSticker> curItems { get; private set; } = [];

    public ProfileStickerBorder? stickerBorder { get; private set; }

    /// <summary>Where the selection frame is made; the pivot's side, so it shares the decorations' scale.</summary>
    public Transform? stickerBorderParent { get; set; }

    public Transform? catPivotParent { get; private set; }

    public List<int> originItemIDs { get; private set; } = [];

    public int originCushionID { get; private set; } = -1;

    public bool tabSticker { get; private set; }

    public bool tabCushion { get; private set; }

    private bool RunAway => catID >= 0 && UserStorage.IsRunAway(catID);

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        foreach (var button in aniTestButtons)
        {
            button.GameObject.SetActive(false);
        }

        backDropOriginPosZ = backDropCollider.Transform.LocalPosition.Z;
        btnClose.OnClick.Set(OnClick_Close);
        btnShare.OnClick.Set(OnClick_Share);
        profileView.Init(catPivot);
        cushionScrollView.Init();
        stickerScrollView.Init();
        tabView.Init();
        tabView.onClickTab = OnClick_Tab;
        InitStickerBorder();
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        closing = false;
        picFrame.GameObject.SetActive(false);
        picFrameForShare.GameObject.SetActive(false);
        var at = backDropCollider.Transform.LocalPosition;
        backDropCollider.Transform.LocalPosition = at with { Z = backDropOriginPosZ - 10f };
        ColliderTouchChecker.instance.AddListener_TouchStart(backDropCollider, onTouchStartBackDrop);
    }

    /// <summary>Builds the editor for <paramref name="catID"/>, which must have a collection record.</summary>
    public void Set(int catID)
    {
        this.catID = catID;
        closing = false;
        curItems = [];
        curStickers = [];
        var runAway = UserStorage.IsRunAway(catID);
        profileBg.GameObject.SetActive(!runAway);
        profileBgRunAway.SetActive(runAway);
        SetCat(catID);
        foreach (var go in hideObjectsForRunAway)
        {
            go.SetActive(!runAway);
        }

        foreach (var go in showObjectsForRunAway)
        {
            go.SetActive(runAway);
        }

        if (!runAway)
        {
            SetTab(TabType.sticker);
            UserStorage.SetCatIdShowedProfile(catID);
        }

        PanelItemPurchase.CURRENT_CAT_ID = catID;
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        if (ColliderTouchChecker.IsExistInstance())
        {
            ColliderTouchChecker.instance.RemoveListener_TouchStart(backDropCollider);
        }

        if (catID >= 0 && !RunAway)
        {
            stickerBorder?.Detach();
            stickerBorder?.Hide();
            SaveCurCushion();
            SaveCurItems();
            SaveCurStickerDatas();
            UserStorage.SaveUserData();
            CheckProfileChange();
        }

        tabSticker = false;
        tabCushion = false;
        cushionScrollView.Clear();
        stickerScrollView.Clear();
    }

    public void SetTab(TabType tabType)
    {
        curTapType = tabType;
        tabView.Click_Tab((int)tabType);
    }

    public void OnClick_Tab(int tabID)
    {
        curTapType = (TabType)tabID;
        if (curTapType == TabType.sticker && !tabSticker)
        {
            stickerScrollView.SetDatas(this);
            tabSticker = true;
        }
        else if (curTapType == TabType.cushion && !tabCushion)
        {
            cushionScrollView.SetDatas();
            tabCushion = true;
        }
    }

    public bool IsStickerAttached(int id) => curStickers.ContainsKey(id);

    public bool IsItemAttached(int id) => curItems.ContainsKey(id);

    /// <summary>The background picture's world bounds; stickers are dragged inside them.</summary>
    public Bounds GetProfileBgBounds()
    {
        var corners = profileBg.WorldCorners;
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return new Bounds((min + max) / 2f, max - min);
    }

    public void SetActive_Cat(bool enabled) => catProfileRoot.GameObject.SetActive(enabled);

    /// <summary>Puts on an owned cushion in place of the worn one; a cushion not owned is refused.</summary>
    public void SetCushion(int cushionID)
    {
        if (!Owned(cushionID, nameof(SetCushion)))
        {
            return;
        }

        profileView.CreateCushion(cushionID);
        curCushionID = cushionID;
    }

    /// <summary>Puts on an owned worn item, taking off the one worn at the same place; an item not owned is refused.</summary>
    public void SetItem(int itemID)
    {
        if (!Owned(itemID, nameof(SetItem)))
        {
            return;
        }

        var position = TableCatItem.instance.GetData(itemID).Position;
        foreach (var worn in curItems.Keys.ToArray())
        {
            if (TableCatItem.instance.GetData(worn).Position == position)
            {
                TakeOff(worn);
                curItems.Remove(worn);
            }
        }

        if (profileView.CreateItem(itemID) is { } item)
        {
            curItems[itemID] = item;
            EventBus.Dispatch(GameEventType.OnAttachItemOnProfile, itemID);
        }
    }

    /// <summary>Places a stored sticker at its stored position, in front of those placed before it.</summary>
    public void SetSticker(int itemID, Vector3 localPos) => PlaceSticker(itemID, localPos);

    /// <summary>Places a sticker chosen from the list on the cat, framed; a sticker already placed stays as it is.</summary>
    public void SetSticker(int itemID)
    {
        if (PlaceSticker(itemID, null) is { } sticker)
        {
            stickerBorder?.Attach(sticker.GameObject, itemID);
        }
    }

    public void DeleteSticker(int id)
    {
        TakeOff(id);
        if (curStickers.Remove(id))
        {
            EventBus.Dispatch(GameEventType.OnDetachStickerOnProfile, id);
        }
    }

    public void DeleteItem(int id)
    {
        TakeOff(id);
        if (curItems.Remove(id))
        {
            EventBus.Dispatch(GameEventType.OnDetachItemOnProfile, id);
        }
    }

    /// <summary>Brings the touched sticker in front of every other and frames it.</summary>
    public void OnTouchStart_Sticker(int id)
    {
        if (!curStickers.TryGetValue(id, out var sticker))
        {
            return;
        }

        sticker.Depth = curStickers.Values.Max(s => s.Depth) + StickerRaise;
        stickerBorder?.Attach(sticker.GameObject, id);
    }

    public void OnTouchStart_Item(int id)
    {
        if (curItems.TryGetValue(id, out var item))
        {
            stickerBorder?.Attach(item.GameObject, id);
        }
    }

    public void OnTouchStart_BackDrop(Vector2 touchPos) => stickerBorder?.Detach();

    private static bool Owned(int itemID, string what)
    {
        if (UserStorage.HasItem(itemID))
        {
            return true;
        }

        Log.Warning($"[PanelProfile] {what}:: item {itemID} is not owned; it is not put on");
        return false;
    }

    /// <summary>
    /// The frame is made under a parent held inactive, so building the editor does not wake the touch checker
    /// (whose every held frame casts for colliders) before the editor is ever opened.
    /// </summary>
    private void InitStickerBorder()
    {
        var parent = stickerBorderParent ?? catPivot.Parent ?? catPivot;
        var wasActive = parent.GameObject.ActiveSelf;
        parent.GameObject.SetActive(false);
        stickerBorder = ProfileStickerBorder.Create(parent);
        if (stickerBorder is not null)
        {
            stickerBorder.GameObject.SetLayer(catPivot.GameObject.Layer);
            profileView.spriteLayer?.Apply(stickerBorder.GameObject);
        }

        parent.GameObject.SetActive(wasActive);
    }

    private void SetCat(int id)
    {
        cat = profileView.CreateCat(id);
        var clip = IdleClips[EngineRandom.Range(0, IdleClips.Length)];
        profileView.SetWrapMode(clip, WrapMode.Loop);
        profileView.PlayAni(clip);
        var cushion = UserStorage.GetCatCushion(id);
        SetCushion(UserStorage.HasItem(cushion) ? cushion : Constants.BASIC_CUSHION_ID_0);
        if (UserStorage.IsRunAway(id))
        {
            profileView.HideCat();
            return;
        }

        foreach (var itemID in UserStorage.GetCatItems(id))
        {
            SetItem(itemID);
        }

        foreach (var sticker in UserStorage.GetCatStickerDatas(id))
        {
            SetSticker(sticker.id, sticker.localPos);
        }

        originCushionID = curCushionID;
        originItemIDs = CurrentIds();
    }

    private ProfileSticker? PlaceSticker(int itemID, Vector3? localPos)
    {
        if (curStickers.ContainsKey(itemID) || !Owned(itemID, nameof(SetSticker)))
        {
            return null;
        }

        var sticker = localPos is { } at ? profileView.CreateSticker(itemID, at) : profileView.CreateSticker(itemID);
        if (sticker is null)
        {
            return null;
        }

        sticker.SetProfilePanel(this);
        curStickers[itemID] = sticker;
        EventBus.Dispatch(GameEventType.OnAttachStickerOnProfile, itemID);
        return sticker;
    }

    /// <summary>Removes a decoration from the picture, unframing it first.</summary>
    private void TakeOff(int id)
    {
        if (stickerBorder is { } border && border.GameObject.ActiveSelf && border.ID == id)
        {
            border.Detach();
        }

        profileView.RemoveItem(id);
    }

    private List<int> CurrentIds() => [.. curItems.Keys, .. curStickers.Keys];

    private void SaveCurCushion() => UserStorage.SetCatCushion(catID, curCushionID);

    private void SaveCurItems() => UserStorage.SetCatItems(catID, [.. curItems.Keys]);

    /// <summary>Back to front, so the next opening lays them as they lie now (depths are not stored).</summary>
    private void SaveCurStickerDatas() =>
        UserStorage.SetStickers(catID, [.. curStickers.OrderBy(s => s.Value.Depth).Select(s => new UserStorage.CatStickerData(s.Key, s.Value.Transform.LocalPosition))]);

    private void CheckProfileChange()
    {
        var now = CurrentIds();
        if (curCushionID != originCushionID || !now.SequenceEqual(originItemIDs))
        {
            EventBus.Dispatch(GameEventType.OnChangeProfile, catID);
        }
    }
}
