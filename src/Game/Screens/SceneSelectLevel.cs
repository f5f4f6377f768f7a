/*
 * Lets the player browse the home and travel level packs in two tabs that share one screen area.
 * Create builds the widgets, Init then sets up the lists and connects the handlers, and Enter
 * refreshes the counts and picks the home tab. Choosing a tab leads to OnClick_Tab, which shows
 * that tab's group, refills its list and rewrites the top counter. While the screen exists, an
 * unlock event updates the counters and the travel hint without refilling a list. Exit empties
 * both lists, so each visit starts from fresh records.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Screens;
using Game.Screens.Lists;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The level-pack select screen: a home tab and a travel tab, each with its pack list and its count of unlocked
/// packs, and buttons back to the title, to the shop and to the options. The lists are filled on entering and
/// emptied on leaving.
/// </summary>
public sealed class SceneSelectLevel : GameScreen
{
    public const int ListDepth = 2;
    /// <summary>
    /// Clip size of both lists; the scroll bars derive their length from its height, 860 - 40 =
    /// 820.
    /// </summary>
    public static readonly Vector2 ListClip = new(660f, 860f);

    public UiButton btnPrev { get; private set; } = null!;

    public UiButton btnShop { get; private set; } = null!;

    public UiButton btnOption { get; private set; } = null!;

    public TabView tabView { get; private set; } = null!;

    /// <summary>
    /// The counter at the top, shared by both tabs: OnClick_Tab rewrites it for the chosen one,
    /// whereas the _Home and _Travel labels belong to their own tab buttons.
    /// </summary>
    public UiLabel lblUnlockedLevelCount { get; private set; } = null!;

    public NormalLevelScrollView normalLevelScrollView { get; private set; } = null!;

    public UiLabel lblUnlockedLevelCount_Home { get; private set; } = null!;

    public GameObject levelTypeHome { get; private set; } = null!;

    public TravelLevelScrollView travelLevelScrollView { get; private set; } = null!;

    public UiLabel lblUnlockedLevelCount_Travel { get; private set; } = null!;

    public GameObject levelTypeTravel { get; private set; } = null!;

    /// <summary>
    /// Shown while some travel pack can be bought; worked out again on entering and after each
    /// unlock event.
    /// </summary>
    public GameObject widGuideTravel { get; private set; } = null!;

    public static SceneSelectLevel Create(Transform parent)
    {
        var (screen, panel) = ScreenParts.Build<SceneSelectLevel>(parent, "SceneSelectLevel");
        ScreenParts.Heading(panel, "Screen_SelectLevel", 470f);
        (screen.btnPrev, screen.btnShop, screen.btnOption) = SelectParts.TopButtons(panel);
        screen.lblUnlockedLevelCount = UiParts.Label(panel.Transform, "UnlockedCount", string.Empty, new Vector2(-40f, SelectParts.TopRow), new Vector2(160f, 50f), 34, 5, header: true);
        UiParts.Sprite(panel.Transform, "UnlockedIcon", "UI/Icon/Paw", new Vector2(-140f, SelectParts.TopRow), new Vector2(48f, 48f), 5).Color = GamePalette.Coral;

        var listAt = new Vector2(0f, -80f);
        screen.levelTypeHome = UiParts.Group(panel.Transform, "LevelTypeHome");
        // NormalLevelScrollViewItem.Create is passed as a method, not called here, so the list can
        // make as many row views as it needs. The row height is cast to a whole number for the
        // list's pitch.
        screen.normalLevelScrollView = ListParts.Build<NormalLevelScrollView>(screen.levelTypeHome.Transform, "NormalLevelList", listAt, ListClip, (int)LevelScrollViewItemBase.Height, ListDepth, NormalLevelScrollViewItem.Create);
        // With the clip 660 wide and centred on x = 0, its right edge is at 330, so x = 340 puts
        // the bar just outside the rows.
        screen.normalLevelScrollView.scrollbar = SelectParts.ScrollBar(screen.levelTypeHome.Transform, "ScrollBar", new Vector2(340f, listAt.Y), ListClip.Y - 40f, GamePalette.Coral);
        screen.levelTypeTravel = UiParts.Group(panel.Transform, "LevelTypeTravel");
        screen.travelLevelScrollView = ListParts.Build<TravelLevelScrollView>(screen.levelTypeTravel.Transform, "TravelLevelList", listAt, ListClip, (int)LevelScrollViewItemBase.Height, ListDepth, TravelLevelScrollViewItem.Create);
        screen.travelLevelScrollView.scrollbar = SelectParts.ScrollBar(screen.levelTypeTravel.Transform, "ScrollBar", new Vector2(340f, listAt.Y), ListClip.Y - 40f, GamePalette.Sky);

        screen.tabView = panel.GameObject.AddComponent<TabView>();
        // The order of these two calls matters: Tab appends to tabBtns, so home lands at index 0
        // and travel at 1, matching the TabType values.
        screen.lblUnlockedLevelCount_Home = Tab(screen.tabView, panel.Transform, "TabHome", "SelectLevel_Home", -150f);
        screen.lblUnlockedLevelCount_Travel = Tab(screen.tabView, panel.Transform, "TabTravel", "SelectLevel_Travel", 150f);
        screen.widGuideTravel = UiParts.Sprite(panel.Transform, "GuideTravel", "UI/Icon/New", new Vector2(270f, 420f), new Vector2(72f, 48f), 7).GameObject;
        return screen;
    }

    public override SceneType GetSceneType() => SceneType.SelectLevel;

    public override void Init()
    {
        base.Init();
        normalLevelScrollView.Init();
        travelLevelScrollView.Init();
        tabView.Init();
        // Has to be set before Enter, which chooses the home tab through the tab view and counts
        // on this handler to fill the list.
        tabView.onClickTab = OnClick_Tab;
        btnPrev.OnClick.Set(OnClickPrev);
        btnShop.OnClick.Set(OnClickShop);
        btnOption.OnClick.Set(OnClick_Option);
    }

    public override void Enter()
    {
        base.Enter();
        // Both tab buttons show their own count at once, so both are refreshed here; the top
        // counter is left to OnClick_Tab.
        SetUnlockedLevelCount(TabType.home, lblUnlockedLevelCount_Home);
        SetUnlockedLevelCount(TabType.travel, lblUnlockedLevelCount_Travel);
        tabView.Click_Tab((int)TabType.home);
        widGuideTravel.SetActive(TableLevelPack.instance.HasBuyableTravelLevel());
    }

    public override void Exit()
    {
        base.Exit();
        // Both lists are cleared whichever tab is open, because the player may have filled both
        // during the visit.
        normalLevelScrollView.Clear();
        travelLevelScrollView.Clear();
    }

    public void OnClick_Tab(int tabIndex)
    {
        // Hiding both groups first means that only the chosen one is visible afterwards, whatever
        // was open before. Any index other than home's 0 is treated as travel.
        levelTypeHome.SetActive(false);
        levelTypeTravel.SetActive(false);
        if (tabIndex == (int)TabType.home)
        {
            levelTypeHome.SetActive(true);
            normalLevelScrollView.SetDatas();
            SetUnlockedLevelCount(TabType.home, lblUnlockedLevelCount);
        }
        else
        {
            levelTypeTravel.SetActive(true);
            travelLevelScrollView.SetDatas();
            SetUnlockedLevelCount(TabType.travel, lblUnlockedLevelCount);
        }
    }

    public override void OnGameEvent(GameEventType e, object param)
    {
        // Ignores other events, and also an unlock whose parameter is not an int; past this check
        // levelID is set.
        if (e != GameEventType.OnUnlockLevel || param is not int levelID)
        {
            return;
        }

        // Normal and hard packs both belong to the home tab; any other level type counts as
        // travel.
        var type = TableLevelPack.instance.GetLevelType(levelID) is Constants.LEVEL_TYPE_NORMAL or Constants.LEVEL_TYPE_HARD ? TabType.home : TabType.travel;
        SetUnlockedLevelCount(type, lblUnlockedLevelCount);
        SetUnlockedLevelCount(type, type == TabType.home ? lblUnlockedLevelCount_Home : lblUnlockedLevelCount_Travel);
        // The unlock may have used up the last buyable travel pack or the coins for it, so the
        // hint is worked out again.
        widGuideTravel.SetActive(TableLevelPack.instance.HasBuyableTravelLevel());
    }

    public void OnClickPrev() => GameManager.instance?.ChangeTo(SceneType.title);

    public void OnClickShop() => GameManager.instance?.OpenPopup(PopupType.shop);

    public void OnClick_Option() => GameManager.instance?.OpenPopup(PopupType.option);

    /// <summary>"unlocked/shown" packs of one tab's kind.</summary>
    public static void SetUnlockedLevelCount(TabType type, UiLabel label)
    {
        // Without a GameManager there are no counts to read, and the label keeps its present text.
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        // With 3 packs unlocked and a shown count of 12 the label reads "3/12". The home figure
        // asks the manager with LEVEL_TYPE_NORMAL alone, so how hard packs are counted is up to
        // the manager.
        label.Text = type == TabType.home
            ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", manager.GetUnlockedLevelCount(Constants.LEVEL_TYPE_NORMAL), manager.PuzzleCountHome)
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", manager.GetUnlockedLevelCount(Constants.LEVEL_TYPE_TRAVEL), manager.PuzzleCountTravel);
    }

    /// <summary>A tab: its button when not chosen, its raised look when chosen, both with its name and its own count.</summary>
    private static UiLabel Tab(TabView view, Transform parent, string name, string key, float x)
    {
        // The tabs stand at x = -150 and 150 and are 290 wide, covering -295 to -5 and 5 to 295,
        // which leaves a gap of 10 between them.
        var tab = UiParts.Group(parent, name, new Vector2(x, 400f)).AddComponent<TabBTN>();
        var off = UiParts.Sliced(tab.Transform, "Off", "UI/Tab_Off", Vector2.Zero, new Vector2(290f, 96f), 4);
        var on = UiParts.Sliced(tab.Transform, "On", "UI/Tab_On", Vector2.Zero, new Vector2(290f, 104f), 4);
        UiParts.Label(off.Transform, "Name", key, new Vector2(-30f, 4f), new Vector2(170f, 50f), 34, 5, header: true);
        UiParts.Label(on.Transform, "Name", key, new Vector2(-30f, 4f), new Vector2(170f, 50f), 34, 5, header: true);
        // Hangs under the tab itself rather than under either look, so one label serves both
        // states and the caller has a single reference to update.
        var count = UiParts.Label(tab.Transform, "Count", string.Empty, new Vector2(90f, 4f), new Vector2(90f, 44f), 28, 6);
        // The button sits on the unchosen look only, so the raised look takes no click of its own.
        tab.info.tabButton = off.GameObject.AddComponent<UiButton>();
        tab.info.pressedTabObject = on.GameObject;
        view.tabBtns.Add(tab);
        return count;
    }

    /// <summary>The two tabs; the value is also the tab's index.</summary>
    public enum TabType
    {
        /// <summary>
        /// Cast to int for Click_Tab and compared with the index in OnClick_Tab, so these values
        /// must follow the order in which Create adds the tabs.
        /// </summary>
        home = 0,
        travel = 1,
    }
}
