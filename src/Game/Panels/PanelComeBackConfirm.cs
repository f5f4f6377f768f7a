using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// A run-away cat came back: at <c>Set</c> the current cat is home again and the collection saved, and the gift it
/// brings is rolled (hints or coins, an amount from its level's range); Receive hands the gift out through the reward
/// popup and closes this one after it. The back key cannot close it before the gift is taken.
/// </summary>
public sealed class PanelComeBackConfirm : RewardScreen
{
    public const string CAT_ANI = "LAniCatClick_Idle";

    /// <summary>Weight of a range value in the lower half; the upper half adds the cat's high-reward weight.</summary>
    public const int BaseWeight = 100;

    private bool received;

    public UiButton? btnReceive { get; set; }

    public GameObject? iconHint { get; set; }

    public GameObject? iconCoin { get; set; }

    public UiLabel? lblRewardCount { get; set; }

    public CatProfileView? catProfileView { get; set; }

    public Transform? profilePivot { get; set; }

    public PuzzleRewardType rewardType { get; private set; } = PuzzleRewardType.Random;

    public int rewardCount { get; private set; }

    public int catID { get; private set; } = -1;

    public static PanelComeBackConfirm Create(Transform parent)
    {
        var root = new GameObject("PanelComeBackConfirm", parent);
        var card = UiParts.Card(root.Transform, "Step_ComeBack", 700f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelComeBackConfirm>();
        (panel.catProfileView, panel.profilePivot) = Portrait(root, card, new Vector2(0f, 110f), new Vector2(440f, 260f));
        var gift = UiParts.Group(card.Card.Transform, "Gift", new Vector2(0f, -110f));
        panel.iconHint = UiParts.Sprite(gift.Transform, "Hint", "UI/Icon/Hint", new Vector2(-70f, 0f), new Vector2(90f, 90f), 3).GameObject;
        panel.iconCoin = UiParts.Sprite(gift.Transform, "Coin", "UI/Icon/Coin", new Vector2(-70f, 0f), new Vector2(90f, 90f), 3).GameObject;
        panel.lblRewardCount = UiParts.Label(gift.Transform, "Count", string.Empty, new Vector2(50f, 0f), new Vector2(160f, 80f), 56, 3, header: true);
        panel.lblRewardCount.Color = GamePalette.Coral;
        panel.btnReceive = DialogParts.ButtonRow(card, ("BtnReceive", PillColor.Mint, "Button_Receive"))[0];
        return panel;
    }

    /// <summary>The value drawn from <paramref name="from"/>..<paramref name="to"/> (both included), the upper half weighted up by <paramref name="highWeight"/>.</summary>
    public static int RollAmount(int from, int to, int highWeight)
    {
        var (lo, hi) = from <= to ? (from, to) : (to, from);
        var middle = (lo + hi) / 2;
        var weights = Enumerable.Range(lo, hi - lo + 1).Select(v => (float)(v < middle ? BaseWeight : BaseWeight + highWeight)).ToArray();
        return lo + RandomUtil.Choose(weights);
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnReceive?.OnClick.Set(OnClick_Receive);
        if (profilePivot is not null)
        {
            catProfileView?.Init(profilePivot);
        }
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        received = false;
        base.Open(onFinishOpening, onClose);
    }

    /// <summary>Refused until the gift is taken: the cat came back and the chain must not lose its gift to the back key.</summary>
    public override bool CanClose() => received;

    public void Set(int catID)
    {
        if (!TakeGrant($"cat {catID}"))
        {
            return;
        }

        this.catID = catID;
        UserStorage.SetRunAway(UserStorage.CurPlayer, false);
        UserStorage.SaveUserData();
        if (catProfileView is { } view)
        {
            Dress(view, catID);
            view.PlayAni(CAT_ANI);
        }

        var manager = GameManager.instance;
        var kind = RandomUtil.Choose([manager?.RewardRateHint ?? 50, manager?.RewardRateCoin ?? 50]);
        rewardType = kind == 0 ? PuzzleRewardType.Hint : PuzzleRewardType.Coin;
        var row = TableCatComeBackReward.instance.GetData(UserStorage.GetCatLevel(catID));
        var highWeight = TableCat.instance.GetHighRewardWeight(catID);
        rewardCount = rewardType == PuzzleRewardType.Hint
            ? RollAmount(row.HintFrom, row.HintTo, highWeight)
            : RollAmount(row.CoinFrom, row.CoinTo, highWeight);
        iconHint?.SetActive(rewardType == PuzzleRewardType.Hint);
        iconCoin?.SetActive(rewardType == PuzzleRewardType.Coin);
        if (lblRewardCount is not null)
        {
            lblRewardCount.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", rewardCount);
        }
    }

    /// <summary>The gift through the reward popup, once; this screen closes when that popup has closed.</summary>
    public void OnClick_Receive()
    {
        if (received)
        {
            return;
        }

        received = true;
        if (!PanelHintStageReward.Grant(rewardType, rewardCount, PanelHintStageReward.GiftBoxType.Normal, this.CloseSelf))
        {
            Engine.Diagnostics.Log.Error("[PanelComeBackConfirm] OnClick_Receive:: the reward popup did not open; the gift is lost and the chain goes on");
            this.CloseSelf();
        }
    }

    /// <summary>Closes without the gift.</summary>
    public void OnClick_Close() => this.CloseSelf();
}
