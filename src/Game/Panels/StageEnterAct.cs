using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Panels;

/// <summary>
/// The banner both stage-enter dialogs play: it pops in over a light dim, holds, fades out and reports its end
/// through its <see cref="TweenAct"/>. The tweeners sit below the popup's direct children, so they are not taken
/// as the popup's opening animation.
/// </summary>
public static class StageEnterAct
{
    public const float PopSeconds = 0.3f;
    public const float HoldSeconds = 1.4f;
    public const float FadeSeconds = 0.4f;

    public static TweenAct Build(Transform root, string messageKey, string icon)
    {
        var panel = UiParts.Panel(root, "Panel", 0);
        UiParts.Backdrop(panel.Transform, GamePalette.Cocoa.WithAlpha(0.3f), 0);
        var banner = UiParts.Sliced(panel.Transform, "Banner", UiParts.PanelFrame, new Vector2(0f, 120f), new Vector2(620f, 220f), 1);
        UiParts.Sprite(banner.Transform, "Icon", icon, new Vector2(-230f, 0f), new Vector2(110f, 110f), 2);
        UiParts.Label(banner.Transform, "Message", messageKey, new Vector2(50f, 0f), new Vector2(430f, 170f), 36, 2, header: true);

        var pop = banner.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.6f, 0.6f, 1f);
        pop.To = Vector3.One;
        pop.Duration = PopSeconds;
        pop.Method = Ease.OutBack;
        pop.Enabled = false;
        var fade = banner.GameObject.AddComponent<TweenAlpha>();
        fade.From = 1f;
        fade.To = 0f;
        fade.Delay = PopSeconds + HoldSeconds;
        fade.Duration = FadeSeconds;
        fade.Enabled = false;
        return panel.GameObject.AddComponent<TweenAct>();
    }
}
