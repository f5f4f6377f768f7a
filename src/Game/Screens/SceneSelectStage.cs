/*
 * Builds the stage select screen in code and refills it on every entry. Create makes the home and
 * the travel parts together, in the same places, so that Enter only has to switch one set on and
 * the other off. Init wires the buttons and readies the grid, and must come before Enter hands
 * that grid its rows. Enter reads the pack from GlobalData.CurLevelID, which has to be set before
 * the screen is entered. Clicks go out through GameManager, which changes the scene or opens a
 * popup.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Screens;
using Game.Screens.Lists;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The stage select screen of the current pack: its name, cats, cleared stages and stars above the stage grid, in
/// the home or the travel look by the pack's kind. Entering brings the row of the first playable stage into view
/// and ends the pack's NEW mark; leaving empties the grid.
/// </summary>
public sealed class SceneSelectStage : GameScreen
{
    /// <summary>
    /// Puts the grid between its frame at depth 1 and the labels at depth 3.
    /// </summary>
    public const int ListDepth = 2;
    /// <summary>
    /// Width and height of the window the rows scroll in; the frames and scroll bars in Create take
    /// their sizes from it.
    /// </summary>
    public static readonly Vector2 GridClip = new(640f, 780f);

    /// <summary>
    /// Null until Create assigns it, like the other parts below, despite the non-nullable type;
    /// Init and Enter use them unchecked.
    /// </summary>
    public UiButton btnPrev { get; private set; } = null!;

    public UiButton btnShop { get; private set; } = null!;

    public UiButton btnOption { get; private set; } = null!;

    public UiLabel lblLevelName { get; private set; } = null!;

    public UiLabel lblClearStage { get; private set; } = null!;

    public UiLabel lblStar { get; private set; } = null!;

    public StageScrollView scrollView { get; private set; } = null!;

    /// <summary>
    /// Shares its place with levelCats_Travel, so the two must not be active together.
    /// </summary>
    public LevelCatImageList levelCats_Home { get; private set; } = null!;

    public LevelCatImageList levelCats_Travel { get; private set; } = null!;

    public GameObject bgHome { get; private set; } = null!;

    public GameObject bgTravel { get; private set; } = null!;

    public UiScrollBar scrollBarHome { get; private set; } = null!;

    public UiScrollBar scrollBarTravel { get; private set; } = null!;

    public GameObject titleHome { get; private set; } = null!;

    public GameObject titleTravel { get; private set; } = null!;

    public GameObject planeHome { get; private set; } = null!;

    public GameObject planeTravel { get; private set; } = null!;

    /// <summary>Runs every frame; nothing is given to it.</summary>
    public Action updater { get; set; } = static () => { };

    /// <summary>
    /// Leaves both looks in place and the texts empty; the screen is right for a pack only after
    /// Enter has run.
    /// </summary>
    public static SceneSelectStage Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneSelectStage>(parent, "SceneSelectStage");
        var t = panel.Transform;
        screen.bgHome = Background(t, "BgHome", GamePalette.Cream);
        screen.bgTravel = Background(t, "BgTravel", GamePalette.Sky.WithAlpha(0.18f));
        (screen.btnPrev, screen.btnShop, screen.btnOption) = SelectParts.TopButtons(panel);

        screen.titleHome = UiParts.Sliced(t, "TitleHome", UiParts.Ribbon, new Vector2(0f, 470f), new Vector2(560f, 100f), 2).GameObject;
        screen.titleTravel = UiParts.Sliced(t, "TitleTravel", UiParts.Ribbon, new Vector2(0f, 470f), new Vector2(560f, 100f), 2).GameObject;
        screen.titleTravel.GetComponent<UiSprite>()!.Color = GamePalette.Sky;
        // One label serves both looks: it lies at depth 3, above either ribbon at depth 2.
        screen.lblLevelName = UiParts.Label(t, "LevelName", string.Empty, new Vector2(0f, 478f), new Vector2(440f, 60f), 42, 3, header: true);
        screen.lblLevelName.Color = Engine.Color.White;

        screen.levelCats_Home = LevelCatImageList.Create(t, "CatsHome", new Vector2(-120f, 370f), 4, 86f, 70f, 3);
        screen.levelCats_Travel = LevelCatImageList.Create(t, "CatsTravel", new Vector2(-120f, 370f), 4, 86f, 70f, 3);
        UiParts.Sprite(t, "ClearIcon", "UI/Icon/Check", new Vector2(120f, 390f), new Vector2(40f, 40f), 3).Color = GamePalette.Mint;
        screen.lblClearStage = UiParts.Label(t, "ClearStage", string.Empty, new Vector2(210f, 390f), new Vector2(130f, 44f), 30, 3, header: true);
        UiParts.Sprite(t, "StarIcon", "UI/Icon/StarFull", new Vector2(120f, 345f), new Vector2(40f, 40f), 3);
        screen.lblStar = UiParts.Label(t, "Star", string.Empty, new Vector2(210f, 345f), new Vector2(130f, 44f), 30, 3, header: true);

        var gridAt = new Vector2(0f, -115f);
        // The frame is 40 units larger than the clip, 680 by 820, which leaves a 20 unit border on
        // each side of the rows.
        screen.planeHome = UiParts.Sliced(t, "PlaneHome", UiParts.PanelFrame, gridAt, GridClip + new Vector2(40f, 40f), 1).GameObject;
        screen.planeTravel = UiParts.Sliced(t, "PlaneTravel", UiParts.PanelFrame, gridAt, GridClip + new Vector2(40f, 40f), 1).GameObject;
        screen.planeTravel.GetComponent<UiSprite>()!.Color = GamePalette.Sky.WithAlpha(0.35f);
        screen.scrollView = ListParts.Build<StageScrollView>(t, "StageGrid", gridAt, GridClip, (int)StageScrollViewItem.Height, ListDepth, StageScrollViewItem.Create);
        // x 340 is the frame's right edge, half of 680; the bar is 740 high, 20 units short of the
        // clip at either end.
        screen.scrollBarHome = SelectParts.ScrollBar(t, "ScrollBarHome", new Vector2(340f, gridAt.Y), GridClip.Y - 40f, GamePalette.Coral);
        screen.scrollBarTravel = SelectParts.ScrollBar(t, "ScrollBarTravel", new Vector2(340f, gridAt.Y), GridClip.Y - 40f, GamePalette.Sky);
        // A starting value only: Enter's callback sets the bar that fits the pack.
        screen.scrollView.scrollbar = screen.scrollBarHome;
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.SelectStage;

    public override void Init()
    {
        base.Init();
        btnPrev.OnClick.Set(OnClickPrev);
        btnShop.OnClick.Set(OnClickShop);
        btnOption.OnClick.Set(OnClick_Option);
        scrollView.Init();
    }

    public override void Enter()
    {
        base.Enter();
        var level = GlobalData.CurLevelID;
        var pack = TableLevelPack.instance.GetData(level);
        var travel = pack.Type == Constants.LEVEL_TYPE_TRAVEL;
        ShowOne(titleTravel, titleHome, travel);
        ShowOne(planeTravel, planeHome, travel);

        lblLevelName.Text = Localization.Get(pack.Title_L10);
        // The key is made from the pack's id, so entering one pack leaves the NEW marks of others
        // alone.
        CheckedPrefs.DeleteKey(LevelScrollViewItemBase.NewLevelPackKey(level));

        // Both lists go off first, since the last entry may have shown the other kind; only the
        // chosen one is then filled.
        levelCats_Home.GameObject.SetActive(false);
        levelCats_Travel.GameObject.SetActive(false);
        var cats = travel ? levelCats_Travel : levelCats_Home;
        cats.GameObject.SetActive(true);
        cats.Set(level);

        // Cleared stages are counted by level id, but the total by the pack's DbPack. The
        // invariant culture keeps the number format independent of the device's language.
        lblClearStage.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", TableStage.instance.GetClearedStageNum(level), TablePuzzle.instance.GetPuzzelCount(pack.DbPack));
        // Without a GameManager the total reads 0, while the earned stars still come from the
        // table.
        lblStar.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", TableStage.instance.GetTotalMyStarNum(level), GameManager.instance?.GetTotalStarNum(level) ?? 0);

        // Choosing the bar and scrolling are left to the callback, because both work on the list
        // being set here.
        scrollView.SetDataList(scrollView.GetDatas(), true, () =>
        {
            var bar = travel ? scrollBarTravel : scrollBarHome;
            (travel ? scrollBarHome : scrollBarTravel).GameObject.SetActive(false);
            scrollView.SetScrollBar(bar);
            scrollView.SortToShowPerfectly(scrollView.GetDataIdCenterOn());
        });
        ShowOne(bgTravel, bgHome, travel);
    }

    public override void Exit()
    {
        base.Exit();
        // Enter sets the whole list again, so no row has to outlive the visit.
        scrollView.Clear();
    }

    /// <summary>
    /// Goes to the pack select whichever screen came before; without a GameManager the click does
    /// nothing.
    /// </summary>
    public void OnClickPrev() => GameManager.instance?.ChangeTo(SceneType.SelectLevel);

    public void OnClickShop() => GameManager.instance?.OpenPopup(PopupType.shop);

    public void OnClick_Option() => GameManager.instance?.OpenPopup(PopupType.option);

    /// <summary>Brings the row of the first playable stage into view two frames from now.</summary>
    public IEnumerator SortScrollView()
    {
        yield return null;
        yield return null;
        // The target row is looked up after the waits, so it follows the list as it stands by
        // then.
        scrollView.SortToShowPerfectly(scrollView.GetDataIdCenterOn());
    }

    /// <summary>
    /// Calls updater with no null check, so clear it with an empty action rather than null.
    /// </summary>
    protected override void Update() => updater();

    /// <summary>
    /// Sets both objects on each call, so exactly one is left active whatever the last entry
    /// showed. The object for a true condition comes first; Enter passes the travel one there.
    /// </summary>
    private static void ShowOne(GameObject whenTrue, GameObject whenFalse, bool condition)
    {
        whenTrue.SetActive(condition);
        whenFalse.SetActive(!condition);
    }

    private static GameObject Background(Transform parent, string name, Engine.Color color)
    {
        var back = new GameObject(name, parent).AddComponent<UiSprite>();
        back.Anchor = UiAnchor.Stretch(null);
        back.Color = color;
        // Far below the depths 1 to 3 of the other parts, so the backdrop stays behind them.
        back.Depth = -10;
        return back.GameObject;
    }
}
