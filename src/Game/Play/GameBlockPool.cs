/*
 * Supplies the scene objects a board shows and takes them back by switching them off, so a view's
 * active flag is the only record of whether it is in use. Init comes first: it stores the theme,
 * subscribes to the game events and makes the daily cats and ghosts, while the stage's cat exists
 * only after UpdatePlayer. The getters hand out activated views, except the ghosts, which are
 * returned as they stand, and Clear ends their use. Theme events replace whole pools, so a block
 * or obstacle view obtained earlier must not be kept across one.
 */
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.World;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The block views of the boards, pooled by shape and made from the current theme's templates: a free view is an
/// inactive one, a pool that runs short grows by one view, and a new theme destroys and refills the four shape
/// pools. It also holds the stage's cat, the daily cats, the fixed obstacles and the two hint ghosts.
/// </summary>
public sealed class GameBlockPool : Component
{
    /// <summary>
    /// Views made ahead for each shape pool and for the fixed obstacles when their theme changes;
    /// it is a starting size, not a limit.
    /// </summary>
    public const int DEFAULT_BLOCK_POOL_SIZE = 5;

    /// <summary>Where ghosts wait while no hint shows them.</summary>
    public static readonly Vector3 ParkedPosition = new(500f, 500f, 1f);

    /// <summary>
    /// Both ghost paths are read during Init, so a different path has to be set before that call.
    /// </summary>
    public string hintBlockPrefab_2 { get; set; } = "Hint/HintBlock_2";

    public string hintBlockPrefab_3 { get; set; } = "Hint/HintBlock_3";

    public GameObject? player { get; private set; }

    public GameObject? hintObj_2 { get; private set; }

    public GameObject? hintObj_3 { get; private set; }

    /// <summary>
    /// The four shape pools stay null until a theme event fills them or GetBlock first asks for
    /// that shape.
    /// </summary>
    public List<GameObject>? blockH2List { get; private set; }

    public List<GameObject>? blockH3List { get; private set; }

    public List<GameObject>? blockV2List { get; private set; }

    public List<GameObject>? blockV3List { get; private set; }

    public List<GameObject> blockFixedList { get; private set; } = [];

    public List<GameObject> dailyPlayers { get; } = [];

    /// <summary>
    /// MakeBlock reads this for each new view, so it has to change before a pool is refilled.
    /// </summary>
    public string blockTheme { get; private set; } = string.Empty;

    public string obstacleFixedType { get; private set; } = string.Empty;

    public bool isInited { get; private set; }

    /// <summary>
    /// Stores the theme without building any shape pool; blocks are then made on demand until a
    /// ChangeBlockTheme event arrives.
    /// </summary>
    public void Init(string theme)
    {
        blockTheme = theme;
        // Tested before the flag is set, so a repeated call does not subscribe the handler a
        // second time.
        if (!isInited)
        {
            EventBus.Subscribe<GameEventType>(OnGameEvent);
        }

        isInited = true;
        PlayViewHooks.Install();
        for (var i = 1; i <= Constants.DAILY_PUZZLE_STEP_COUNT; i++)
        {
            if (Make($"Daily/DailyPlayer_{i}") is { } daily)
            {
                dailyPlayers.Add(daily);
            }
        }

        hintObj_2 = MakeGhost(hintBlockPrefab_2);
        hintObj_3 = MakeGhost(hintBlockPrefab_3);
    }

    /// <summary>A free view of the shape, or a new one added to its pool; activated.</summary>
    public GameObject? GetBlock(BlockOrientation.Orientation orientation, BlockType blockType, int length)
    {
        var pool = PoolOf(orientation, length);
        if (pool is null)
        {
            pool = [];
            SetPool(orientation, length, pool);
        }

        // The right side runs only when no view is free. With no template it yields null, the pool
        // stays as it was and the caller receives null.
        var view = TakeFree(pool) ?? Add(pool, MakeBlock(orientation, blockType, length));
        view?.SetActive(true);
        return view;
    }

    /// <summary>
    /// Any free view is taken, whatever type it was made from; the type picks a template only when
    /// none is free. The two agree as long as the type is the one last announced.
    /// </summary>
    public GameObject? GetObstacleFixedBlock(string type)
    {
        var view = TakeFree(blockFixedList) ?? Add(blockFixedList, Make("Block/Fixed/" + type));
        view?.SetActive(true);
        return view;
    }

    /// <summary>
    /// Gives null until UpdatePlayer has made a cat.
    /// </summary>
    public GameObject? GetPlayerBlock()
    {
        player?.SetActive(true);
        return player;
    }

    /// <summary>
    /// The index is a 0-based position in dailyPlayers and must lie within the list, or the indexer
    /// throws. The others are hidden first, so one daily cat shows at a time.
    /// </summary>
    public GameObject? GetDailyPlayerBlock(int index)
    {
        foreach (var daily in dailyPlayers)
        {
            daily.SetActive(false);
        }

        var view = dailyPlayers[index];
        view.SetActive(true);
        return view;
    }

    public GameObject? GetHintBlock_2() => hintObj_2;

    public GameObject? GetHintBlock_3() => hintObj_3;

    /// <summary>Parks the ghosts and hides every view; the ghosts stay active for the hint to show and hide.</summary>
    public void Clear()
    {
        Park(hintObj_2);
        Park(hintObj_3);
        player?.SetActive(false);
        HideAll(dailyPlayers);
        HideAll(blockH2List);
        HideAll(blockH3List);
        HideAll(blockV2List);
        HideAll(blockV3List);
        HideAll(blockFixedList);
    }

    /// <summary>Replaces the cat view with the current cat on its cushion, in its worn items when it came back from running away.</summary>
    public void UpdatePlayer()
    {
        if (player is not null)
        {
            player.SetActive(false);
            GameObject.Destroy(player);
            player = null;
        }

        var manager = GameManager.instance;
        // Fails both without a manager and without a template; the old cat is already gone by
        // then, so player stays null.
        if (manager?.GetPlayerTemplate(UserStorage.CurPlayer) is not { } template)
        {
            Log.Error($"[GameBlockPool] UpdatePlayer:: cat {UserStorage.CurPlayer} has no template");
            return;
        }

        player = AssetUtil.Instantiate(template, Transform);
        player.SetActive(false);
        manager.CreateCushion(UserStorage.CurCushion, player.Transform);
        if (GlobalData.IsRunAwayPlayer)
        {
            foreach (var id in UserStorage.GetCatItems(UserStorage.CurPlayer))
            {
                // Looks through inactive children because the cat is hidden at this point. Only
                // the first box collider found in each item is switched off, and items without one
                // are left alone.
                if (manager.CreateItem(id, player.Transform)?.GetComponentInChildren<BoxCollider2D>(includeInactive: true) is { } box)
                {
                    box.Enabled = false;
                }
            }
        }
    }

    public void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            // Rebuilds even when the theme is the current one, unlike the fixed obstacles below,
            // which ignore an empty or unchanged name.
            case GameEventType.ChangeBlockTheme when param is string theme:
                RebuildShapes(theme);
                break;
            case GameEventType.ChangeFixedBlockTheme when param is string name && name.Length > 0 && name != obstacleFixedType:
                obstacleFixedType = name;
                DestroyAll(blockFixedList);
                blockFixedList = [];
                for (var i = 0; i < DEFAULT_BLOCK_POOL_SIZE; i++)
                {
                    Add(blockFixedList, Make("Block/Fixed/" + name))?.SetActive(false);
                }

                break;
        }
    }

    protected override void OnDestroy()
    {
        if (isInited)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }
    }

    /// <summary>
    /// The view comes back still inactive, so the caller must activate it before the next request
    /// or the same view is handed out twice.
    /// </summary>
    private static GameObject? TakeFree(List<GameObject> pool) => pool.Find(v => !v.IsDestroyed && !v.ActiveSelf);

    private static GameObject? Add(List<GameObject> pool, GameObject? view)
    {
        if (view is not null)
        {
            pool.Add(view);
        }

        return view;
    }

    private static void Park(GameObject? ghost)
    {
        if (ghost is not null)
        {
            ghost.Transform.Position = ParkedPosition;
        }
    }

    private static void HideAll(List<GameObject>? views)
    {
        if (views is null)
        {
            return;
        }

        foreach (var view in views)
        {
            view.SetActive(false);
        }
    }

    /// <summary>
    /// The lists keep their destroyed entries, so each caller puts a new list in their place
    /// straight afterwards.
    /// </summary>
    private static void DestroyAll(List<GameObject>? views)
    {
        if (views is null)
        {
            return;
        }

        foreach (var view in views)
        {
            GameObject.Destroy(view);
        }
    }

    private void RebuildShapes(string theme)
    {
        blockTheme = theme;
        DestroyAll(blockH2List);
        DestroyAll(blockH3List);
        DestroyAll(blockV2List);
        DestroyAll(blockV3List);
        blockH2List = Fill(BlockOrientation.Orientation.Horizontal, 2);
        blockH3List = Fill(BlockOrientation.Orientation.Horizontal, 3);
        blockV2List = Fill(BlockOrientation.Orientation.Vertical, 2);
        blockV3List = Fill(BlockOrientation.Orientation.Vertical, 3);
    }

    private List<GameObject> Fill(BlockOrientation.Orientation orientation, int length)
    {
        var pool = new List<GameObject>(DEFAULT_BLOCK_POOL_SIZE);
        for (var i = 0; i < DEFAULT_BLOCK_POOL_SIZE; i++)
        {
            // The pools are told apart by orientation and length alone, so the kind given here is
            // not recorded. A missing template leaves the pool shorter, possibly empty, and
            // GetBlock then tries again on demand.
            Add(pool, MakeBlock(orientation, BlockType.obstacle, length))?.SetActive(false);
        }

        return pool;
    }

    /// <summary>
    /// Lengths other than 2 share the "3" pools, matching BlockThemeInfos.TemplatePath: a vertical
    /// block of length 4 gives (false, false), hence blockV3List and a "V3" template.
    /// </summary>
    private List<GameObject>? PoolOf(BlockOrientation.Orientation orientation, int length) =>
        (orientation == BlockOrientation.Orientation.Horizontal, length == 2) switch
        {
            (true, true) => blockH2List,
            (true, false) => blockH3List,
            (false, true) => blockV2List,
            _ => blockV3List,
        };

    /// <summary>
    /// Has to split the cases exactly as PoolOf does, or a new pool would be stored where the next
    /// lookup does not find it.
    /// </summary>
    private void SetPool(BlockOrientation.Orientation orientation, int length, List<GameObject> pool)
    {
        switch (orientation == BlockOrientation.Orientation.Horizontal, length == 2)
        {
            case (true, true):
                blockH2List = pool;
                break;
            case (true, false):
                blockH3List = pool;
                break;
            case (false, true):
                blockV2List = pool;
                break;
            default:
                blockV3List = pool;
                break;
        }
    }

    /// <summary>
    /// Without a manager the path is built directly: "T012_wood", horizontal, length 2 loads
    /// "Block/Theme_012/T012_wood_H2".
    /// </summary>
    private GameObject? MakeBlock(BlockOrientation.Orientation orientation, BlockType blockType, int length)
    {
        var template = GameManager.instance is { } manager
            ? manager.GetBlockTemplate(blockTheme, orientation, blockType, length)
            : AssetUtil.Load<Template>(BlockThemeInfos.TemplatePath(blockTheme, orientation, length), true);
        return template is null ? null : Hidden(AssetUtil.Instantiate(template, Transform));
    }

    private GameObject? Make(string path) => AssetUtil.Load<Template>(path, true) is { } template ? Hidden(AssetUtil.Instantiate(template, Transform)) : null;

    private GameObject? MakeGhost(string path)
    {
        if (Make(path) is not { } ghost)
        {
            return null;
        }

        // Make returns the ghost hidden, so inactive renderers must be included for the sorting
        // order to reach them.
        foreach (var renderer in ghost.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SortingOrder = Game.Views.ViewOrder.Ghost;
        }

        // Parked before it is activated, so it is already at the waiting place when it becomes
        // active.
        Park(ghost);
        ghost.SetActive(true);
        return ghost;
    }

    private static GameObject Hidden(GameObject view)
    {
        view.SetActive(false);
        return view;
    }
}
