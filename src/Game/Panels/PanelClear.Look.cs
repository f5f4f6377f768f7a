/*
 * Builds the object tree of the level clear screen in code and stores its parts on the PanelClear
 * component, which later drives them. Create makes the card, lets BuildCommon add the parts typed
 * on PanelClearBase, then lays out the rest from top to bottom. Buttons get empty handlers and
 * most value labels empty text here: Init wires the clicks, and Set fills the texts and starts the
 * opening act.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;

/// <summary>The level clear screen's card, top to bottom: title, grade, stars, moves, the cat, gauges, coins, bonus, buttons.</summary>
public sealed partial class PanelClear
{
    public const float CardHeight = 1000f;
    /// <summary>
    /// Star i is given a delay of StarDelay + i * StarSpacing, so the three get 0.35, 0.80 and
    /// 1.25.
    /// </summary>
    public const float StarDelay = 0.35f;
    public const float StarSpacing = 0.45f;
    public const float CatScale = 205f;

    /// <summary>
    /// The returned panel needs Init before Set: Init collects one tweener list per star, and
    /// SetStars indexes those lists by star, so without them it would run out of range.
    /// </summary>
    public static PanelClear Create(Transform parent)
    {
        var root = new GameObject("PanelClear", parent);
        var card = UiParts.Card(root.Transform, string.Empty, CardHeight, 640f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelClear>();
        var c = card.Card.Transform;
        // Both titles are built at the same time; Set shows exactly one of them, chosen by
        // GlobalData.IsRunAwayPlayer.
        panel.titleRescue = ClearParts.RibbonCaption(card, "TitleRescue", "Clear_Rescue");
        panel.titleComeBack = ClearParts.RibbonCaption(card, "TitleComeBack", "Clear_ComeBack");
        BuildCommon(panel, card, new Vector2(0f, 400f));

        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger and sits 20 higher: the centres are (-150, 280), (0, 300)
            // and (150, 280).
            var side = i == 1 ? 0f : 20f;
            var starSize = i == 1 ? 140f : 112f;
            var star = ClearParts.Star(c, $"Star_{i}", new Vector2((i - 1) * 150f, 300f - side), starSize, StarDelay + (i * StarSpacing), 4);
            // Index order matters: SetStars uses one index for the star, its burst, its tweeners
            // and its sound, and shows stars from the left.
            panel.stars.Add(star);
            panel.starParticles.Add(ClearParts.Burst(star, starSize, StarDelay + (i * StarSpacing)));
        }

        panel.lblMove = UiParts.Label(c, "Moves", string.Empty, new Vector2(-140f, 196f), new Vector2(260f, 48f), 34, 3);
        panel.lblBestMove = UiParts.Label(c, "Best", string.Empty, new Vector2(140f, 196f), new Vector2(260f, 48f), 34, 3);
        panel.lblBestMove.Color = GamePalette.Cocoa.WithAlpha(0.7f);

        panel.catView = ClearParts.Portrait(c, root.Transform, "CatPivot", new Vector2(0f, 40f), new Vector2(440f, 240f), CatScale);
        // Init creates a view from the pivot only when catView is null, so the one set here is
        // kept.
        panel.catPivot = panel.catView.catPivot;

        var friendship = ClearParts.Caption(c, "Friendship", "UI/Icon/Heart", "Clear_Friendship", new Vector2(-250f, -110f), 215f, 3);
        friendship.FontSize = 28;
        var gauge = ClearParts.Bar(c, "FriendshipGauge", new Vector2(125f, -110f), new Vector2(200f, 30f), 3);
        panel.friendShipGaugeActor = gauge.GameObject.AddComponent<GaugeActor>();
        panel.friendShipGaugeActor.gauge = gauge;
        panel.lblFriendShipProgress = UiParts.Label(c, "FriendshipProgress", string.Empty, new Vector2(272f, -110f), new Vector2(90f, 40f), 28, 3);

        var bonus = ClearParts.Caption(c, "ClearBonus", "UI/Icon/Paw", "Clear_Bonus", new Vector2(-250f, -169f), 215f, 3);
        bonus.FontSize = 28;
        var before = ClearParts.Bar(c, "ClearBonusGauge", new Vector2(125f, -169f), new Vector2(200f, 30f), 3, "UI/Progress_FillGold");
        var after = ClearParts.Growth(before, "ClearBonusGrowth");
        panel.clearBonusView = before.GameObject.AddComponent<ClearBonusView>();
        panel.clearBonusView.gaugeBefore = before;
        panel.clearBonusView.gaugeAfter = after;
        panel.clearBonusView.lblGauge = UiParts.Label(c, "ClearBonusPercent", string.Empty, new Vector2(272f, -169f), new Vector2(90f, 40f), 28, 3);

        ClearParts.Caption(c, "Coins", "UI/Icon/Coin", "Clear_Coins", new Vector2(-250f, -228f), 250f, 3).FontSize = 28;
        var coins = UiParts.Label(c, "GainedCoin", string.Empty, new Vector2(200f, -228f), new Vector2(200f, 44f), 36, 3, header: true);
        coins.Color = GamePalette.Coral;
        panel.gainedCoinActor = coins.GameObject.AddComponent<NumberPlusActor>();
        panel.gainedCoinActor.lblNumber = coins;

        panel.btnReward = ClearParts.VideoButton(c, new Vector2(0f, -300f), 3);
        var row = card.ButtonRow;
        var size = new Vector2(188f, 92f);
        panel.btnStages = UiParts.Pill(c, "BtnStages", PillColor.Sky, "Clear_Stages", new Vector2(-200f, row), size, 3, static () => { });
        // The label is kept apart because SetButtonsActive switches it along with its button. The
        // lookup relies on Pill naming that child "Label", as do the two below.
        panel.stageButtonDesc = panel.btnStages.Transform.Find("Label")!.GameObject;
        panel.btnReplay = UiParts.Pill(c, "BtnReplay", PillColor.Mint, "Clear_Replay", new Vector2(0f, row), size, 3, static () => { });
        panel.replaytButtonDesc = panel.btnReplay.Transform.Find("Label")!.GameObject;
        panel.btnNext = UiParts.Pill(c, "BtnNext", PillColor.Coral, "Clear_Next", new Vector2(200f, row), size, 3, static () => { });
        panel.nextButtonDesc = panel.btnNext.Transform.Find("Label")!.GameObject;
        // Shares the row with the buttons: SetButtonsActive shows this hint exactly when it hides
        // them.
        panel.clearDesc = UiParts.Label(c, "SkipHint", "Clear_Skip", new Vector2(0f, row), new Vector2(520f, 60f), 32, 3).GameObject;

        panel.btnDailyPuzzle = DailyPuzzleButton.Create(c, "BtnDailyPuzzle", new Vector2(250f, 400f), 92f, 5);
        panel.tweenDailyPuzzle = panel.btnDailyPuzzle.GameObject.AddComponent<TweenPosition>();
        (panel.tweenDailyPuzzle.From, panel.tweenDailyPuzzle.To) = (new Vector3(420f, 400f, 0f), new Vector3(250f, 400f, 0f));
        (panel.tweenDailyPuzzle.Delay, panel.tweenDailyPuzzle.Duration, panel.tweenDailyPuzzle.Method) = (0.6f, 0.4f, Ease.OutCubic);
        // Stays off until SetDailyButton plays it, ending at 0.6 + 0.4 = 1 second. SkipAct also
        // reads Enabled to decide whether to jump to the end position.
        panel.tweenDailyPuzzle.Enabled = false;
        return panel;
    }

    /// <summary>The parts both result screens carry: grade, skip surface, collection button and cross promotion.</summary>
    internal static void BuildCommon(PanelClearBase panel, PopupCard card, Vector2 gradeAt)
    {
        var c = card.Card.Transform;
        panel.lblResult = UiParts.Label(c, "Grade", string.Empty, gradeAt, new Vector2(380f, 80f), 62, 3, header: true);
        panel.lblResult.Color = GamePalette.Coral;
        panel.lblResult.Effect = UiLabelEffect.Outline;
        panel.lblResult.EffectColor = Color.White;
        // Parented to the panel instead of the card, with a depth below the 3 and up used for the
        // card's contents. Its button is enabled only while the opening act runs.
        var skip = new GameObject("BtnActSkip", card.Panel.Transform).AddComponent<UiInputBlocker>();
        skip.Depth = 2;
        panel.btnActSkip = skip.GameObject.AddComponent<UiButton>();
        (panel.btnActSkip.HoverColor, panel.btnActSkip.PressedColor, panel.btnActSkip.DisabledColor) = (Color.Clear, Color.Clear, Color.Clear);
        panel.btnInven = UiParts.Round(c, "BtnInven", PillColor.Mint, "UI/Icon/Collection", new Vector2(-250f, gradeAt.Y), 92f, 5, static () => { });
        var promotion = WidgetCrossPromotion.Create(card.Panel.Transform, "clear", null, autoStart: false, depth: 30);
        // Placed 70 beyond half the card's height, so a height of 1000 gives y = -500 - 70 = -570.
        promotion.Transform.LocalPosition = new Vector3(0f, (-card.Height / 2f) - 70f, 0f);
        promotion.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
        // Stays hidden through the act. EndAct initialises it only when the act ends without the
        // screen being closed and UserStorage.NoAds is false.
        promotion.GameObject.SetActive(false);
        panel.crossPromotion = promotion;
    }
}
