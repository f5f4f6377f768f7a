/*
 * Shows the simulated adverts through scene objects that are built once and then switched on and
 * off. SimulatedAdScreen brings the view to life by reading its instance when an advert or banner
 * is shown; Awake builds the objects, and Sync copies the current state into them on every Update.
 * The view holds no advert state of its own, and the close button goes straight to
 * SimulatedAdScreen.Close, whose effect appears at the next Sync.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;

namespace Zelbo;

/// <summary>
/// The simulated network's adverts on screen, in the overlay band above every popup: the banner strips at the
/// canvas edges and the full-screen advert with its countdown and close button. It follows
/// <see cref="SimulatedAdScreen"/> every frame and survives scene loads.
/// </summary>
public sealed class SimulatedAdView : SingletonMB<SimulatedAdView>
{
    /// <summary>The banner strip's height in canvas units.</summary>
    public const float BannerHeight = 138f;

    private static readonly Color Backdrop = new(0.08f, 0.07f, 0.1f, 0.94f);

    /// <summary>
    /// These objects are filled in by Awake, which has to finish before Sync can use them.
    /// </summary>
    private GameObject bottomBanner = null!;
    private GameObject topBanner = null!;
    private GameObject advert = null!;
    private UiLabel title = null!;
    private UiLabel countdown = null!;

    protected override void Awake()
    {
        var banners = ServiceUi.Panel(Transform, "Banners", ServiceUi.OverlayDepth);
        // Positions count from the canvas centre to the middle of the strip: -640 + 69 = -571
        // here, and 571 for the top one.
        bottomBanner = Strip(banners.Transform, "Bottom", -640f + (BannerHeight / 2f));
        topBanner = Strip(banners.Transform, "Top", 640f - (BannerHeight / 2f));

        // The greater depth matters for the close button, which spans 512 to 600 in height and so
        // lies within the top banner's 502 to 640.
        var panel = ServiceUi.Panel(Transform, "Advert", ServiceUi.OverlayDepth + 10);
        advert = panel.GameObject;
        ServiceUi.Blocker(advert.Transform, Backdrop, 0);
        var card = ServiceUi.Box(advert.Transform, "Card", new Vector2(0f, 0f), new Vector2(600f, 520f), ServiceUi.Sky, 1);
        title = ServiceUi.Label(card.Transform, "Title", new Vector2(0f, 150f), new Vector2(540f, 80f), 52, ServiceUi.Cream, 2, header: true);
        var caption = ServiceUi.Label(card.Transform, "Caption", new Vector2(0f, 60f), new Vector2(540f, 50f), 32, ServiceUi.Cream, 2);
        caption.Text = "Simulated advert";
        countdown = ServiceUi.Label(card.Transform, "Countdown", new Vector2(0f, -90f), new Vector2(540f, 100f), 64, ServiceUi.Cream, 2, header: true);
        ServiceUi.Button(advert.Transform, "Close", new Vector2(276f, 556f), new Vector2(88f, 88f), ServiceUi.Coral, "X", 3, SimulatedAdScreen.Close);
        // Sets the right visibility at once instead of leaving the new objects as built until the
        // first Update.
        Sync();
    }

    protected override void Update() => Sync();

    private static GameObject Strip(Transform parent, string name, float y)
    {
        var strip = ServiceUi.Box(parent, name, new Vector2(0f, y), new Vector2(720f, BannerHeight), ServiceUi.Mint, 0);
        // A child of the strip, so switching the strip off hides the text as well.
        var label = ServiceUi.Label(strip.Transform, "Label", Vector2.Zero, new Vector2(680f, 60f), 34, ServiceUi.Cream, 1, header: true);
        label.Text = "Simulated banner advert";
        return strip.GameObject;
    }

    private void Sync()
    {
        // Banners at the same edge share one strip, which stays until the last of them is hidden.
        bottomBanner.SetActive(SimulatedAdScreen.Banners.Any(b => b.Edge == AdBannerPositionType.Bottom));
        topBanner.SetActive(SimulatedAdScreen.Banners.Any(b => b.Edge == AdBannerPositionType.Top));
        var overlay = SimulatedAdScreen.Current;
        advert.SetActive(overlay is not null);
        // With no advert the labels keep their old text, unseen because the panel is off.
        if (overlay is not null)
        {
            title.Text = overlay.Ad.Rewarded ? "Rewarded video" : "Interstitial";
            countdown.Text = overlay.CountdownText;
        }
    }
}
