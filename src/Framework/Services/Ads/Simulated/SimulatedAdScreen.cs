using Engine.Hosting;
using Engine.Input;

namespace Zelbo;

/// <summary>
/// What the simulated network has on screen: at most one full-screen advert and the visible banners. Its input
/// system runs the countdown and the close button; its painter draws both above every popup.
/// </summary>
internal static class SimulatedAdScreen
{
    private static readonly List<SimulatedBanner> banners = [];
    private static bool pressedOnClose;

    public static AdOverlay? Current { get; private set; }

    public static IReadOnlyList<SimulatedBanner> Banners => banners;

    public static void Install()
    {
        FrameSystems.Add(FramePhase.Input, InputSystem.Instance);
        FrameSystems.Add(FramePhase.Draw, SimulatedAdPainter.Instance);
    }

    public static void Open(AdOverlay overlay)
    {
        Current?.Restore();
        Current = overlay;
        pressedOnClose = false;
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
    }

    public static void HideBanner(SimulatedBanner banner) => banners.Remove(banner);

    private static void Reset()
    {
        Current = null;
        banners.Clear();
        pressedOnClose = false;
    }

    /// <summary>A click is a press and a release both on the close button.</summary>
    private sealed class InputSystem : IFrameSystem
    {
        public static readonly InputSystem Instance = new();

        public void Tick()
        {
            if (Current is not { } overlay)
            {
                return;
            }

            overlay.Tick();
            if (Pointer.Pressed)
            {
                pressedOnClose = AdOverlay.OnCloseButton(Pointer.Position);
            }

            if (Pointer.Released && pressedOnClose)
            {
                pressedOnClose = false;
                if (AdOverlay.OnCloseButton(Pointer.Position))
                {
                    Close();
                }
            }
        }

        void IFrameSystem.Reset() => SimulatedAdScreen.Reset();
    }
}
