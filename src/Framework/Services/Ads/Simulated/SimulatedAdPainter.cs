/*
 * Turns the state in SimulatedAdScreen into draw commands, added afresh to the engine's draw list
 * on every Tick. The painter keeps nothing between frames, so an advert that leaves
 * SimulatedAdScreen is simply not drawn on the next Tick. Everything shares the overlay layer,
 * where order numbers decide what covers what: 0 and 1 for banners, 100 to 104 for the full-screen
 * advert.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Rendering;

namespace Zelbo;

/// <summary>Draws the simulated adverts on the overlay layer: banners first, the full-screen advert above them.</summary>
internal sealed class SimulatedAdPainter : IFrameSystem
{
    public static readonly SimulatedAdPainter Instance = new();

    /// <summary>The banner strip's height in canvas units.</summary>
    public const float BannerHeight = 138f;

    private static readonly Color Backdrop = new(0.08f, 0.07f, 0.1f, 0.94f);
    private static readonly Color Card = Color.FromHex("#5AB3F0");
    private static readonly Color BannerColor = Color.FromHex("#4CC9A6");
    private static readonly Color Ink = Color.FromHex("#FFF6E9");
    private static readonly Color CloseColor = Color.FromHex("#FF7A59");

    public void Tick()
    {
        // Without a running engine there is no draw list to add to.
        if (EngineRuntime.Current is not { } runtime)
        {
            return;
        }

        var list = runtime.DrawList;
        foreach (var banner in SimulatedAdScreen.Banners)
        {
            DrawBanner(list, banner);
        }

        if (SimulatedAdScreen.Current is { } overlay)
        {
            DrawOverlay(list, overlay);
        }
    }

    /// <summary>
    /// Empty because the adverts and banners belong to SimulatedAdScreen, which clears them in its
    /// own reset.
    /// </summary>
    public void Reset()
    {
    }

    /// <summary>The strip a banner covers at its edge.</summary>
    public static RectF BannerRect(AdBannerPositionType edge) =>
        new(0f, edge == AdBannerPositionType.Top ? 0f : AdOverlay.CanvasHeight - BannerHeight, AdOverlay.CanvasWidth, BannerHeight);

    private static void DrawBanner(DrawList list, SimulatedBanner banner)
    {
        var rect = BannerRect(banner.Edge);
        list.Add(DrawCommand.Rect(rect, BannerColor), DrawList.OverlayLayer, 0);
        // Order 1 puts the text over its strip; the offsets count from the strip's top left
        // corner.
        list.Add(DrawCommand.Label("Simulated banner advert", null, 36f, new Vector2(rect.X + 40f, rect.Y + 50f), Ink), DrawList.OverlayLayer, 1);
    }

    private static void DrawOverlay(DrawList list, AdOverlay overlay)
    {
        // Leaves a wide gap above the banners' 0 and 1, so the backdrop covers them too.
        const int Order = 100;
        list.Add(DrawCommand.Rect(new RectF(0f, 0f, AdOverlay.CanvasWidth, AdOverlay.CanvasHeight), Backdrop), DrawList.OverlayLayer, Order);
        // Centred on (360, 640): 60 + 600 / 2 across and 380 + 520 / 2 down.
        list.Add(DrawCommand.Rect(new RectF(60f, 380f, 600f, 520f), Card, 32f), DrawList.OverlayLayer, Order + 1);
        var title = overlay.Ad.Rewarded ? "Rewarded video" : "Interstitial";
        list.Add(DrawCommand.Label(title, null, 56f, new Vector2(110f, 470f), Ink), DrawList.OverlayLayer, Order + 2);
        list.Add(DrawCommand.Label("Simulated advert", null, 36f, new Vector2(110f, 560f), Ink), DrawList.OverlayLayer, Order + 2);
        list.Add(DrawCommand.Label(overlay.CountdownText, null, 72f, new Vector2(110f, 700f), Ink), DrawList.OverlayLayer, Order + 2);

        var close = AdOverlay.CloseButton;
        // A corner radius of half the width rounds a square button into a circle.
        list.Add(DrawCommand.Rect(close, CloseColor, close.Width / 2f), DrawList.OverlayLayer, Order + 3);
        list.Add(DrawCommand.Label("X", null, 56f, new Vector2(close.X + 27f, close.Y + 14f), Ink), DrawList.OverlayLayer, Order + 4);
    }
}
