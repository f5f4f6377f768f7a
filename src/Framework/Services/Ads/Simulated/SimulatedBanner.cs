/*
 * Load asks the network for an answer and raises Loaded or LoadFailed from the callback. Show puts
 * the banner on SimulatedAdScreen only after a successful load, and Destroy takes it down for
 * good.
 */
namespace Zelbo;

/// <summary>A banner of the simulated network: loads after the load delay, then shows as a strip at its edge.</summary>
internal sealed class SimulatedBanner(SimulatedAdNetwork network, string unitId, AdBannerPositionType edge) : IAdBanner
{
    private bool loaded;
    private bool destroyed;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public AdBannerPositionType Edge => edge;

    public float HeightPixels => network.Settings.bannerHeightPixels;

    public bool Visible { get; private set; }

    public void Load() => network.AnswerLoad(unitId, error =>
    {
        // The answer may arrive after Destroy, so a destroyed banner raises neither event.
        if (destroyed)
        {
            return;
        }

        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        loaded = true;
        Loaded?.Invoke();
    });

    public void Show()
    {
        if (loaded && !destroyed)
        {
            Visible = true;
            SimulatedAdScreen.ShowBanner(this);
        }
    }

    public void Hide()
    {
        Visible = false;
        SimulatedAdScreen.HideBanner(this);
    }

    public void Destroy()
    {
        // Set before hiding, so that a later Show is refused.
        destroyed = true;
        Hide();
    }
}
