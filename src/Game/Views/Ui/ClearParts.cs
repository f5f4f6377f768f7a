using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Board;
using Game.Views.Cat;

namespace Game.Views.Ui;

/// <summary>Pieces the result screens share: progress bars, landing stars, captioned rows and the video-bonus button.</summary>
public static class ClearParts
{
    /// <summary>A caption on a card's title ribbon in the ribbon title's own look, for cards whose title changes.</summary>
    public static GameObject RibbonCaption(PopupCard card, string name, string key)
    {
        var caption = UiParts.Label(card.Title.Transform, name, key, Vector2.Zero, card.Title.Size, card.Title.FontSize, card.Title.Depth + 1, header: true);
        caption.Color = card.Title.Color;
        caption.Effect = card.Title.Effect;
        caption.EffectColor = card.Title.EffectColor;
        return caption.GameObject;
    }

    /// <summary>A rounded bar: the back frame and a fill cut from the left, so a small share still shows.</summary>
    public static UiProgressBar Bar(Transform parent, string name, Vector2 at, Vector2 size, int depth, string fill = "UI/Progress_Fill")
    {
        var back = UiParts.Sliced(parent, name, "UI/Progress_Back", at, size, depth);
        var front = UiParts.Sprite(back.Transform, "Fill", fill, Vector2.Zero, size, depth + 1);
        front.Type = UiSpriteType.Filled;
        var bar = back.GameObject.AddComponent<UiProgressBar>();
        bar.Background = back;
        bar.Foreground = front;
        bar.Value = 0f;
        return bar;
    }

    /// <summary>A second fill on <paramref name="bar"/>'s frame, drawn under its own fill: the growth beyond the old share.</summary>
    public static UiProgressBar Growth(UiProgressBar bar, string name, string fill = "UI/Progress_Fill")
    {
        var back = bar.Background!;
        var front = UiParts.Sprite(back.Transform, "Fill", fill, Vector2.Zero, back.Size, back.Depth + 1);
        front.Type = UiSpriteType.Filled;
        bar.Foreground!.Depth = back.Depth + 2;
        var growth = new GameObject(name, back.Transform).AddComponent<UiProgressBar>();
        growth.Foreground = front;
        growth.Value = 0f;
        return growth;
    }

    /// <summary>
    /// A star slot: the empty star, and over it the full star that drops in from large and faded after
    /// <paramref name="delay"/>, with its landing sound.
    /// </summary>
    public static GameObject Star(Transform parent, string name, Vector2 at, float size, float delay, int depth)
    {
        UiParts.Sprite(parent, name + "Slot", "UI/Clear/Star_Empty", at, new Vector2(size, size), depth);
        var star = UiParts.Sprite(parent, name, "UI/Clear/Star_Full", at, new Vector2(size, size), depth + 1);
        var drop = star.GameObject.AddComponent<TweenScale>();
        drop.From = new Vector3(1.9f, 1.9f, 1f);
        drop.To = Vector3.One;
        (drop.Delay, drop.Duration, drop.Method) = (delay, 0.32f, Ease.InQuad);
        drop.Enabled = false;
        var fade = star.GameObject.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Delay, fade.Duration) = (0f, 1f, delay, 0.2f);
        fade.Enabled = false;
        var sound = star.GameObject.AddComponent<SoundTriggerPlay>();
        sound.audioID = "SFX_UI_HintCollect";
        sound.delay = delay + 0.3f;
        return star.GameObject;
    }

    /// <summary>
    /// A burst of light behind a star as it lands (under the star, so it plays with the star's tweeners): unseen
    /// until the landing, then it grows and fades out.
    /// </summary>
    public static GameObject Burst(GameObject star, float size, float delay)
    {
        var depth = star.GetComponent<UiWidget>()!.Depth - 1;
        var glow = UiParts.Sprite(star.Transform, "Burst", "UI/Icon/StarFull", Vector2.Zero, new Vector2(size, size) * 1.2f, depth);
        glow.Color = GamePalette.Sunflower;
        var grow = glow.GameObject.AddComponent<TweenScale>();
        (grow.From, grow.To, grow.Delay, grow.Duration) = (new Vector3(0.8f, 0.8f, 1f), new Vector3(1.35f, 1.35f, 1f), delay + 0.3f, 0.4f);
        grow.Enabled = false;
        var fade = glow.GameObject.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Delay, fade.Duration) = (0f, 1f, delay + 0.3f, 0.4f);
        fade.Curve = static t => t <= 0f ? 0f : 0.6f * (1f - t);
        fade.Enabled = false;
        glow.Alpha = 0f;
        return glow.GameObject;
    }

    /// <summary>
    /// A framed cat portrait on a result card: the frame, its view and its pivot (a cat of <paramref name="scale"/>
    /// canvas units a world unit, centred in the frame), drawn among the widgets of a panel of its own under
    /// <paramref name="popup"/>, one above the card's.
    /// </summary>
    public static CatProfileView Portrait(Transform card, Transform popup, string pivotName, Vector2 at, Vector2 size, float scale)
    {
        var frame = UiParts.Sliced(card, "Portrait", UiParts.InnerFrame, at, size, 2);
        var panel = UiParts.Panel(popup, "PortraitPanel", 1);
        var layer = panel.GameObject.AddComponent<UiSpriteLayer>();
        layer.panel = panel;
        var pivot = UiParts.Group(frame.Transform, pivotName).Transform;
        pivot.GameObject.Layer = GameLayers.UI;
        pivot.LocalScale = new Vector3(scale, scale, 1f);
        pivot.LocalPosition = -BoardGeometry.BlockCentre(CatRig.Length) * scale;
        var view = frame.GameObject.AddComponent<CatProfileView>();
        view.catPivot = pivot;
        view.spriteLayer = layer;
        return view;
    }

    /// <summary>An icon with a caption beside it, left-aligned, for the result rows.</summary>
    public static UiLabel Caption(Transform parent, string name, string icon, string key, Vector2 at, float width, int depth)
    {
        var row = UiParts.Group(parent, name, at);
        UiParts.Sprite(row.Transform, "Icon", icon, Vector2.Zero, new Vector2(48f, 48f), depth);
        var label = UiParts.Label(row.Transform, "Caption", key, new Vector2(36f + (width / 2f), 0f), new Vector2(width, 44f), 30, depth);
        label.Alignment = UiTextAlignment.Left;
        return label;
    }

    /// <summary>The video bonus: a sunflower pill per kind (hint or coins) and its greyed look while no video can be had.</summary>
    public static RewardAdButton VideoButton(Transform parent, Vector2 at, int depth)
    {
        var root = UiParts.Group(parent, "BtnReward", at);
        var button = root.AddComponent<RewardAdButton>();
        (button.onButtonHint, button.offButtonHint) = Look(root.Transform, "Hint", "UI/Icon/Hint", depth);
        (button.onButtonCoin, button.offButtonCoin) = Look(root.Transform, "Coin", "UI/Icon/Coin", depth);
        return button;
    }

    private static (UiButton On, GameObject Off) Look(Transform parent, string kind, string icon, int depth)
    {
        var size = new Vector2(300f, 84f);
        var on = UiParts.Pill(parent, "On" + kind, PillColor.Sunflower, "Clear_Video", Vector2.Zero, size, depth, static () => { });
        Decorate(on.Transform, icon, depth);
        var off = UiParts.Sliced(parent, "Off" + kind, "UI/Button/Pill_Grey", Vector2.Zero, size, depth);
        UiParts.Label(off.Transform, "Label", "Clear_Video", new Vector2(20f, 4f), new Vector2(size.X - 110f, size.Y - 28f), 34, depth + 1, header: true).Color = Color.White;
        Decorate(off.Transform, icon, depth);
        return (on, off.GameObject);
    }

    private static void Decorate(Transform pill, string icon, int depth)
    {
        UiParts.Sprite(pill, "Video", "UI/Icon/Video", new Vector2(-110f, 2f), new Vector2(46f, 46f), depth + 1);
        UiParts.Sprite(pill, "Kind", icon, new Vector2(110f, 2f), new Vector2(46f, 46f), depth + 1);
        if (pill.Find("Label")?.GameObject.GetComponent<UiLabel>() is { } label)
        {
            label.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
            label.Size = new Vector2(150f, 50f);
        }
    }
}
