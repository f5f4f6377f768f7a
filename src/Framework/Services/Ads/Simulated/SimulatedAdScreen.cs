using Engine.Hosting;

namespace Zelbo;

/// <summary>
/// What the simulated network has on screen: at most one full-screen advert and the visible banners, apart from
/// their drawing (<see cref="SimulatedAdView"/>).
/// </summary>
internal static class SimulatedAdScreen
{
    private static readonly List<SimulatedBanner> banners = [];

    public static AdOverlay? Current { get; private set; }

    public static IReadOnlyList<SimulatedBanner> Banners => banners;

    public static void Install() => FrameSystems.Add(FramePhase.Input, Clock.Instance);

    public static void Open(AdOverlay overlay)
    {
        Current?.Restore();
        Current = overlay;
        _ = SimulatedAdView.instance;
    }

    /// <summary>Takes a destroyed advert off the screen without a close event.</summary>
    public static void Dismiss(SimulatedFullScreenAd ad)
    {
        if (Current?.Ad == ad)
        {
            Current.Restore();
            Current = null;
        }
    }

    /// <summary>What a click on the close button does.</summary>
    public static void Close()
    {
        if (Current is not { } overlay)
        {
            return;
        }

        overlay.Restore();
        Current = null;
        overlay.Ad.OnClosedByPlayer(overlay.CountdownOver);
    }

    public static void ShowBanner(SimulatedBanner banner)
    {
        if (!banners.Contains(banner))
        {
            banners.Add(banner);
        }

        _ = SimulatedAdView.instance;
    }

    public static void HideBanner(SimulatedBanner banner) => banners.Remove(banner);

    private static void Reset()
    {
        Current = null;
        banners.Clear();
    }

    /// <summary>Runs the countdown of the advert on screen, whether or not anything draws it.</summary>
    private sealed class Clock : IFrameSystem
    {
        public static readonly Clock Instance = new();

        public void Tick() => Current?.Tick();

        void IFrameSystem.Reset() => SimulatedAdScreen.Reset();
    }
}
