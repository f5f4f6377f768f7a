/*
 * Runs a popup whose two tabs share one layout. Create builds the card, and its two Tab calls fill
 * tabView.tabBtns and scrollViews; Init records where each list sits and wires the buttons; Open
 * then resets the lists, the tab and the balances. That order is needed, since each step reads
 * what the one before stored. A click on a video button passes through OnClick_AD to
 * OpenHintRewardPanel, whose popup calls SetCurGoodsInfo when it closes. The field curTapType
 * decides which balance is visible.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The store: a hint tab and a coin tab, each with the balance and a rewarded video (1 hint or 15 coins, granted
/// through the reward popup; a failed video grants nothing). It opens on the hint tab with every list at its top.
/// The packs sold for real money have no place on the desktop and are not built.
/// </summary>
public sealed class PanelShop : PopupBase
{
    public const string PLACEMENT = "shop";

    private const float ListHeight = 260f;

    /// <summary>
    /// The numbers are the tab ids exchanged with TabView: SetTab casts to int and OnClick_Tab
    /// casts back. Create adds the tabs in the same order, so a new value needs its Tab call in the
    /// matching place.
    /// </summary>
    public enum TabType
    {
        hint = 0,
        coin = 1,
    }

    public UiButton btnClose { get; private set; } = null!;

    public RewardAdButton rewardButtonHint { get; private set; } = null!;

    public RewardAdButton rewardButtonCoin { get; private set; } = null!;

    public UiLabel lblCurHint { get; private set; } = null!;

    public UiLabel lblCurCoin { get; private set; } = null!;

    public GameObject curHintRoot { get; private set; } = null!;

    public GameObject curCoinRoot { get; private set; } = null!;

    public TabView tabView { get; private set; } = null!;

    public List<UiScrollView> scrollViews { get; } = [];

    /// <summary>
    /// Runs parallel to scrollViews: entry i is the resting position of view i, recorded in Init
    /// and read in SetScrollViews.
    /// </summary>
    public List<Vector3> scrollViewOriginLocalPosList { get; } = [];

    public TabType curTapType { get; private set; } = TabType.hint;

    public static PanelShop Create(Transform parent)
    {
        var root = new GameObject("PanelShop", parent);
        var card = UiParts.Card(root.Transform, "Shop_Title", 620f);
        var panel = root.AddComponent<PanelShop>();
        panel.btnClose = DialogParts.CloseButton(card);
        var tabs = UiParts.Group(card.Card.Transform, "Tabs", new Vector2(0f, 160f));
        panel.tabView = tabs.AddComponent<TabView>();
        (panel.curHintRoot, panel.lblCurHint) = ShopParts.Balance(card.Card.Transform, "CurHint", "UI/Icon/Hint", new Vector2(0f, 60f), 2);
        (panel.curCoinRoot, panel.lblCurCoin) = ShopParts.Balance(card.Card.Transform, "CurCoin", "UI/Icon/Coin", new Vector2(0f, 60f), 2);
        // Tab appends to panel.tabView, so that must be assigned first, and the hint tab must come
        // before the coin tab to match TabType.
        panel.rewardButtonHint = panel.Tab(card, tabs.Transform, TabType.hint, "Shop_TabHint", "UI/Icon/Hint", "Shop_VideoHint");
        panel.rewardButtonCoin = panel.Tab(card, tabs.Transform, TabType.coin, "Shop_TabCoin", "UI/Icon/Coin", "Shop_VideoCoin");
        return panel;
    }

    /// <summary>Opens the store on its coin tab; <paramref name="onClose"/> runs when it closes.</summary>
    public static PanelShop? OpenOnCoins(Action? onClose = null)
    {
        // The coin tab is chosen after OpenPopup because Open selects the hint tab. Returns null
        // when there is no GameManager or the popup that comes back is not a shop.
        var shop = GameManager.instance?.OpenPopup(PopupType.shop, onClose ?? (static () => { })) as PanelShop;
        shop?.SetTab(TabType.coin);
        return shop;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        // Cleared first so that a repeated Init still leaves one position per view.
        scrollViewOriginLocalPosList.Clear();
        scrollViewOriginLocalPosList.AddRange(scrollViews.Select(v => v.Transform.LocalPosition));
        tabView.Init();
        tabView.onClickTab = OnClick_Tab;
        btnClose.OnClick.Set(OnClick_Close);
        rewardButtonHint.Init(PuzzleRewardType.Hint, OnClick_AD);
        rewardButtonCoin.Init(PuzzleRewardType.Coin, OnClick_AD);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        SetScrollViews();
        SetTab(TabType.hint);
        // Comes after SetTab because it reads curTapType to pick the visible balance.
        SetCurGoodsInfo();
        EventBus.Dispatch(GameEventType.OpenShop);
    }

    /// <summary>Stops every list and puts it back where the layout placed it, so each starts at its top.</summary>
    public void SetScrollViews()
    {
        for (var i = 0; i < scrollViews.Count; i++)
        {
            var view = scrollViews[i];
            if (view.GetComponent<UiSpringPanel>() is { } spring)
            {
                spring.Enabled = false;
            }

            // MoveRelative takes an offset, not a target: a view resting at y 0 and now at y 80 is
            // moved by -80.
            view.MoveRelative(scrollViewOriginLocalPosList[i] - view.Transform.LocalPosition);
        }
    }

    public void SetTab(TabType tabType)
    {
        curTapType = tabType;
        tabView.Click_Tab((int)tabType);
    }

    public void OnClick_Tab(int tabID)
    {
        curTapType = (TabType)tabID;
        SetCurGoodsInfo();
    }

    /// <summary>The balance of the current tab.</summary>
    public void SetCurGoodsInfo()
    {
        // Both labels are refreshed whichever tab is current, and only one root is shown. N0
        // groups digits by the player's culture, so 1250 reads 1,250 in US English.
        lblCurHint.Text = UserStorage.Hint.ToString("N0", CultureInfo.CurrentCulture);
        lblCurCoin.Text = UserStorage.Coin.ToString("N0", CultureInfo.CurrentCulture);
        curHintRoot.SetActive(curTapType == TabType.hint);
        curCoinRoot.SetActive(curTapType == TabType.coin);
    }

    /// <summary>
    /// Serves both video buttons; the type each was given in Init picks the count, and a type other
    /// than Coin gets the hint count.
    /// </summary>
    public void OnClick_AD(PuzzleRewardType rewardType) =>
        RewardVideoOffer.Show(PLACEMENT, null, () => OpenHintRewardPanel(
            rewardType,
            rewardType == PuzzleRewardType.Coin ? Constants.REWARD_COIN_COUNT_SHOP : Constants.REWARD_HINT_COUNT_SHOP,
            PanelHintStageReward.Mode.Bonus));

    /// <summary>Grants through the reward popup, which adds the reward at once; the balance follows when it closes.</summary>
    public void OpenHintRewardPanel(PuzzleRewardType rewardType, int count, PanelHintStageReward.Mode mode)
    {
        // The grant depends on Set: without a GameManager, or if another kind of popup comes back,
        // the pattern fails and nothing is added.
        if (GameManager.instance?.OpenPopup(PopupType.hintStageReward, SetCurGoodsInfo) is PanelHintStageReward reward)
        {
            reward.Set(rewardType, count, mode);
        }
    }

    public void OnClick_Close() => this.CloseSelf();

    /// <summary>One tab: its pill and its list, which holds the video offer of its kind.</summary>
    private RewardAdButton Tab(PopupCard card, Transform tabs, TabType type, string key, string icon, string videoKey)
    {
        // Centres 280 apart with pills 260 wide leave a gap of 20.
        var x = type == TabType.hint ? -140f : 140f;
        var size = new Vector2(260f, 76f);
        var tab = UiParts.Group(tabs, "Tab_" + type, new Vector2(x, 0f)).AddComponent<TabBTN>();
        // The empty handlers do nothing themselves; a tab change reaches the panel through
        // tabView.onClickTab, set in Init.
        tab.info.tabButton = UiParts.Pill(tab.Transform, "Button", PillColor.Sky, key, Vector2.Zero, size, 2, static () => { });
        tab.info.pressedTabObject = UiParts.Pill(tab.Transform, "Pressed", PillColor.Mint, key, Vector2.Zero, size, 2, static () => { }).GameObject;
        tabView.tabBtns.Add(tab);

        var list = new GameObject("List_" + type, card.Card.Transform);
        list.Transform.LocalPosition = new Vector3(0f, -150f, 0f);
        var clip = new GameObject("View", list.Transform).AddComponent<UiPanel>();
        clip.Depth = 1;
        clip.Clipping = UiClipping.SoftClip;
        clip.ClipRegion = new Vector4(0f, 0f, card.Width - 60f, ListHeight);
        var view = clip.GameObject.AddComponent<UiScrollView>();
        view.DisableDragIfFits = true;
        scrollViews.Add(view);
        tab.info.contents.Add(list);

        // Placed from the list's height: 260 / 2 - 110 gives y = 20, where 110 is half the row's
        // 200 plus 10. A larger ListHeight moves the row up with the top edge.
        var row = UiParts.Sliced(clip.Transform, "Video", UiParts.InnerFrame, new Vector2(0f, (ListHeight / 2f) - 110f), new Vector2(card.Width - 80f, 200f), 1);
        UiParts.Sprite(row.Transform, "Icon", icon, new Vector2(-200f, 30f), new Vector2(80f, 80f), 2);
        var caption = UiParts.Label(row.Transform, "Caption", videoKey, new Vector2(40f, 30f), new Vector2(380f, 80f), 32, 2, header: true);
        caption.Color = GamePalette.Cocoa;
        caption.Alignment = UiTextAlignment.Left;
        return ClearParts.VideoButton(row.Transform, new Vector2(0f, -50f), 2);
    }
}
