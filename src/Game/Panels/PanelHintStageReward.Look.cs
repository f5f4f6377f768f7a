/*
 * Builds the reward popup's object tree and fills the lists and fields that its other partial
 * parts animate. Position in a list carries meaning: boxes are indexed by GiftBoxType, and the act
 * steps run from the waiting box to the opened one. Each flying icon gets its tweeners here but no
 * path; the nested Reward class finds them by type and order, sets their ends and plays them.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;

/// <summary>The reward popup's card: the gift box that opens, the amount, the flying icons and the counter they fill.</summary>
public sealed partial class PanelHintStageReward
{
    /// <summary>
    /// Sets both how many icons are made and their spacing on the ring, so changing it keeps the
    /// circle even.
    /// </summary>
    public const int IconCount = 10;
    public const float IconGrowSeconds = 0.25f;
    public const float IconFlySeconds = 0.45f;

    /// <summary>
    /// Indexed by the numeric value of GiftBoxType, so the order must follow the enum. Several
    /// types share the Gold pictures; Box adds a star to tell the Star type apart.
    /// </summary>
    private static readonly string[] BoxLooks = ["Gold", "Bronze", "Silver", "Gold", "Gold"];
    private static readonly Vector2 BoxAt = new(0f, -10f);

    public static PanelHintStageReward Create(Transform parent, string name)
    {
        var root = new GameObject(name, parent);
        var card = UiParts.Card(root.Transform, string.Empty, 680f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelHintStageReward>();
        var content = card.Card.Transform;
        panel.modes.Add(ClearParts.RibbonCaption(card, "Bonus", "Reward_Bonus"));

        var closed = UiParts.Group(content, "Step_0");
        var opened = UiParts.Group(content, "Step_1");
        // Adds a closed and an open box on each pass, so one index finds the matching pair in both
        // lists.
        for (var i = 0; i < BoxLooks.Length; i++)
        {
            var type = (GiftBoxType)i;
            panel.closedBoxes.Add(Box(closed.Transform, $"Closed_{type}", $"UI/Gift/Gift_{BoxLooks[i]}_Closed", type).GameObject);
            panel.openedBoxes.Add(Box(opened.Transform, $"Opened_{type}", $"UI/Gift/Gift_{BoxLooks[i]}_Open", type).GameObject);
        }

        // The motion refers to its child by name, and Box creates "Boxes" on its first call, so
        // this comes after the loop.
        panel.actSteps.Add(PopupMotion.Wobble(closed, "GiftWait", "Boxes"));
        var prize = UiParts.Group(opened.Transform, "Prize", new Vector2(0f, 150f));
        panel.rewardCoin = UiParts.Sprite(prize.Transform, "Coin", "UI/Icon/Coin", Vector2.Zero, new Vector2(120f, 120f), 6).GameObject;
        panel.rewardHint = UiParts.Sprite(prize.Transform, "Hint", "UI/Icon/Hint", Vector2.Zero, new Vector2(120f, 120f), 6).GameObject;
        panel.lblRewardCount = UiParts.Label(opened.Transform, "Amount", string.Empty, new Vector2(0f, 236f), new Vector2(360f, 80f), 60, 6, header: true);
        panel.lblRewardCount.Color = GamePalette.Coral;
        panel.lblRewardCount.Effect = UiLabelEffect.Outline;
        panel.lblRewardCount.EffectColor = Color.White;
        // Added second, after the wobble, and only once Boxes, Prize and Amount, which it names,
        // exist under the opened step.
        panel.actSteps.Add(PopupMotion.Pop(opened, "GiftOpen", "Boxes", "Prize", "Amount"));

        var bar = UiParts.Group(content, "Receive", new Vector2(0f, -250f));
        UiParts.Sliced(bar.Transform, "Back", UiParts.InnerFrame, Vector2.Zero, new Vector2(380f, 100f), 2);
        panel.receiveBtnMarkCoin = UiParts.Sprite(bar.Transform, "MarkCoin", "UI/Icon/Coin", new Vector2(-120f, 0f), new Vector2(70f, 70f), 3).GameObject;
        panel.receiveBtnMarkHint = UiParts.Sprite(bar.Transform, "MarkHint", "UI/Icon/Hint", new Vector2(-120f, 0f), new Vector2(70f, 70f), 3).GameObject;
        var counter = UiParts.Label(bar.Transform, "Counter", string.Empty, new Vector2(40f, 2f), new Vector2(220f, 70f), 50, 3, header: true);
        panel.hintNumActor = counter.GameObject.AddComponent<NumberPlusActor>();
        panel.hintNumActor.lblNumber = counter;

        // Uses the same offset as the boxes, so local zero, where Reward starts each flight, is
        // the centre of the gift box.
        var icons = UiParts.Group(content, "Icons", BoxAt);
        // Subtracting BoxAt turns a card position into one local to the icons group: (-120, -250)
        // - (0, -10) = (-120, -240). In card terms that is the centre of the counter's coin and
        // hint marks, the bar's (0, -250) plus (-120, 0).
        panel.rewardEndTarget = UiParts.Group(icons.Transform, "EndTarget", new Vector2(-120f, -250f) - BoxAt).Transform;
        for (var i = 0; i < IconCount; i++)
        {
            panel.rewardList.Add(Icon(icons.Transform, i));
        }

        return panel;
    }

    private static UiSprite Box(Transform step, string name, string sprite, GiftBoxType type)
    {
        // The first box of a step creates the "Boxes" group and later ones reuse it, so a single
        // motion on that group moves them all.
        var boxes = step.Find("Boxes") ?? UiParts.Group(step, "Boxes", BoxAt).Transform;
        var box = UiParts.Sprite(boxes, name, sprite, Vector2.Zero, new Vector2(240f, 240f), 4);
        if (type == GiftBoxType.Star)
        {
            UiParts.Sprite(box.Transform, "Star", "UI/Icon/StarFull", new Vector2(0f, 40f), new Vector2(90f, 90f), 5);
        }

        return box;
    }

    /// <summary>An icon root on a ring around the box, with its two flights (out to its place, then into the counter).</summary>
    private static GameObject Icon(Transform parent, int i)
    {
        // Starts a quarter turn round and steps by 36 degrees for ten icons: icon 0 sits at (0,
        // 165) and icon 5 opposite at (0, -165).
        var angle = (MathF.PI / 2f) + (i * MathF.Tau / IconCount);
        var root = UiParts.Group(parent, $"Icon_{i}", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 165f);
        UiParts.Sprite(root.Transform, "Coin", "UI/Icon/Coin", Vector2.Zero, new Vector2(64f, 64f), 8);
        UiParts.Sprite(root.Transform, "Hint", "UI/Icon/Hint", Vector2.Zero, new Vector2(64f, 64f), 8);
        // Order matters: Reward takes the first tweener of each type as the flight out and the
        // second as the flight into the counter. It also copies the position tweeners' durations
        // onto the scale tweeners, so the position values decide the timing. With no start delay
        // an icon arrives after 0.25 + 0.45 = 0.7 s.
        Flight<TweenPosition>(root, IconGrowSeconds);
        Flight<TweenPosition>(root, IconFlySeconds);
        Flight<TweenScale>(root, IconGrowSeconds);
        Flight<TweenScale>(root, IconFlySeconds);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Adds the tweener disabled, because its From and To are set only when a Reward is
    /// constructed, and the flight should wait for Play.
    /// </summary>
    private static void Flight<T>(GameObject root, float seconds)
        where T : UiTweener, new()
    {
        var tweener = root.AddComponent<T>();
        tweener.Duration = seconds;
        tweener.Method = Ease.OutQuad;
        tweener.Enabled = false;
    }
}
