using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Screens.Lists;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// One level pack's row: the locked look, or the unlocked look with the pack's name, cleared stages, cats and NEW
/// mark. A click on a locked row opens the lock info (every row redraws when it closes); on an open one it picks
/// the pack and goes to its stages. While shown it redraws its state when its pack is unlocked.
/// </summary>
public abstract class LevelScrollViewItemBase : ScrollViewItemBase
{
    public const string KEY_NEW_LEVEL_PACK = "_NEW_LEVEL_PACK_{0}";
    public const float Width = 620f;
    public const float Height = 190f;

    /// <summary>The drawn row: the pitch less the gap between rows.</summary>
    public const float VisualHeight = Height - 16f;

    private readonly Action<GameEventType, object> onGameEvent;

    protected LevelScrollViewItemBase() => onGameEvent = OnGameEvent;

    public GameObject stateLock { get; protected set; } = null!;

    public GameObject stateUnlock { get; protected set; } = null!;

    public GameObject sprNew { get; protected set; } = null!;

    public UiButton btn { get; protected set; } = null!;

    public UiLabel lblLevelName { get; protected set; } = null!;

    public UiLabel lblStageCount { get; protected set; } = null!;

    public LevelCatImageList levelCats { get; protected set; } = null!;

    public Data? realData { get; private set; }

    private static readonly Dictionary<int, string> NewKeys = [];

    /// <summary>The saved NEW flag of a pack (each key made once).</summary>
    public static string NewLevelPackKey(int levelID)
    {
        if (!NewKeys.TryGetValue(levelID, out var key))
        {
            key = string.Format(CultureInfo.InvariantCulture, KEY_NEW_LEVEL_PACK, levelID);
            NewKeys[levelID] = key;
        }

        return key;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        realData = data as Data;
        if (realData is null)
        {
            return;
        }

        SetState();
        SetLockedLook(realData.levelTableData);
    }

    /// <summary>Whether the locked look is shown.</summary>
    public bool IsLock() => stateLock.ActiveSelf;

    /// <summary>The labels and marks of the locked look.</summary>
    protected abstract void SetLockedLook(TableLevelPack.Data pack);

    // A pooled row lives as long as its list: it listens from its making and acts only while shown, so rows
    // culled and shown again while scrolling do not subscribe each time.
    protected override void Awake() => EventBus.Subscribe(onGameEvent);

    protected override void OnDestroy() => EventBus.Unsubscribe(onGameEvent);

    /// <summary>The row frame shared by both kinds: background button, the two looks, the unlocked look's contents.</summary>
    protected static T Build<T>(string name)
        where T : LevelScrollViewItemBase, new()
    {
        var go = new GameObject(name);
        var back = UiParts.Sliced(go.Transform, "Back", UiParts.PanelFrame, Vector2.Zero, new Vector2(Width, VisualHeight), 0);
        back.GameObject.AddComponent<UiDragScrollView>();
        var row = go.AddComponent<T>();
        row.btn = back.GameObject.AddComponent<UiButton>();
        row.btn.PressedScale = 0.98f;
        row.btn.OnClick.Set(row.OnClick);

        row.stateUnlock = UiParts.Group(go.Transform, "StateUnlock");
        row.lblLevelName = UiParts.Label(row.stateUnlock.Transform, "Name", string.Empty, new Vector2(-90f, 42f), new Vector2(380f, 52f), 38, 2, header: true);
        row.lblLevelName.Alignment = UiTextAlignment.Left;
        UiParts.Sprite(row.stateUnlock.Transform, "StarIcon", "UI/Icon/StarFull", new Vector2(200f, 42f), new Vector2(40f, 40f), 2);
        row.lblStageCount = UiParts.Label(row.stateUnlock.Transform, "StageCount", string.Empty, new Vector2(255f, 42f), new Vector2(80f, 40f), 28, 2);
        row.levelCats = LevelCatImageList.Create(row.stateUnlock.Transform, "Cats", new Vector2(-100f, -30f), 4, 96f, 76f, 2);
        UiParts.Sprite(row.stateUnlock.Transform, "Go", "UI/Icon/ArrowRight", new Vector2(250f, -30f), new Vector2(56f, 56f), 2).Color = GamePalette.Mint;
        row.sprNew = UiParts.Sprite(go.Transform, "New", "UI/Icon/New", new Vector2(-Width / 2f + 30f, (Height / 2f) - 30f), new Vector2(84f, 56f), 4).GameObject;

        // Hidden until drawn: it stands above the row, and a fill measures the rows before drawing them.
        row.sprNew.SetActive(false);

        row.stateLock = UiParts.Group(go.Transform, "StateLock");
        UiParts.Sliced(row.stateLock.Transform, "Shade", UiParts.InnerFrame, Vector2.Zero, new Vector2(Width - 24f, Height - 40f), 1).Color = GamePalette.Cocoa.WithAlpha(0.12f);
        UiParts.Sprite(row.stateLock.Transform, "Lock", "UI/Icon/Lock", new Vector2(-240f, 0f), new Vector2(84f, 84f), 2);
        return row;
    }

    private void SetState()
    {
        // Each look is switched once to its final state, so drawing a row again switches nothing.
        var pack = realData!.levelTableData;
        var locked = GameLinks.IsLevelLocked(pack.ID);
        stateLock.SetActive(locked);
        stateUnlock.SetActive(!locked);
        if (locked)
        {
            sprNew.SetActive(false);
            return;
        }

        lblLevelName.Text = Localization.Get(pack.Title_L10);
        lblStageCount.Text = CountText.Of(TableStage.instance.GetClearedStageNum(pack.ID), TablePuzzle.instance.GetPuzzelCount(pack.DbPack));
        levelCats.Set(pack.ID);
        sprNew.SetActive(CheckedPrefs.GetBool(NewLevelPackKey(pack.ID), false));
    }

    private void OnClick()
    {
        if (realData is null || GameManager.instance is not { } manager)
        {
            return;
        }

        var levelID = realData.levelTableData.ID;
        if (IsLock())
        {
            if (manager.OpenPopup(PopupType.lockLevelInfo, realData.updateList) is PanelLockLevelInfo info)
            {
                info.Set(levelID);
            }

            return;
        }

        UserStorage.CurLevelID = levelID;
        manager.ChangeToSelectStage(UserStorage.CurLevelID);
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.OnUnlockLevel && GameObject.ActiveInHierarchy && param is int levelID && realData?.levelTableData.ID == levelID)
        {
            SetState();
        }
    }

    /// <summary>A pack's record: its place in the list, a copy of its table row and the list's refresh.</summary>
    public sealed class Data(int dataID, TableLevelPack.Data levelTableData, Action updateList) : DataBase(dataID)
    {
        public TableLevelPack.Data levelTableData { get; } = levelTableData;

        public Action updateList { get; } = updateList;
    }
}
