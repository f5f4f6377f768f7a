/*
 * Show opens an AdOverlay on SimulatedAdScreen; the end of the countdown and the player's close
 * come back through CountdownEnded and OnClosedByPlayer, which decide from the network's Behaviour
 * when the reward is paid. Opened and FailedToShow are raised through SimulatedAdNetwork.Later. An
 * instance opens once, and Destroy blocks further shows and dismisses it.
 */
namespace Zelbo;

/// <summary>An interstitial or rewarded advert of the simulated network; shown once, as the full-screen overlay.</summary>
internal sealed class SimulatedFullScreenAd(SimulatedAdNetwork network, bool rewarded) : IFullScreenAd
{
    private bool shown;
    private bool destroyed;
    private Action<AdReward>? onEarned;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool Rewarded => rewarded;

    public string ResponseInfo => rewarded ? "SimulatedAdapter (rewarded)" : "SimulatedAdapter (interstitial)";

    public bool CanShow() => !shown && !destroyed && network.Behaviour != SimulatedAdBehaviour.NotShowable;

    public void Show(Action<AdReward>? onEarned = null)
    {
        if (!CanShow() || network.Behaviour == SimulatedAdBehaviour.ShowFails)
        {
            // CanShow is asked again to tell the two cases apart: if it holds here, ShowFails was
            // the cause.
            var reason = CanShow() ? "the simulated network failed to show the advert" : "the advert is not ready to show";
            SimulatedAdNetwork.Later(() => FailedToShow?.Invoke(reason));
            return;
        }

        shown = true;
        this.onEarned = onEarned;
        SimulatedAdScreen.Open(new AdOverlay(this, network.Settings.countdownSeconds, network.PauseAppWhileFullScreen));
        SimulatedAdNetwork.Later(() => Opened?.Invoke());
    }

    public void Destroy()
    {
        destroyed = true;
        SimulatedAdScreen.Dismiss(this);
    }

    /// <summary>The countdown has run out while the advert was on screen.</summary>
    internal void CountdownEnded()
    {
        if (rewarded && network.Behaviour is not (SimulatedAdBehaviour.NoReward or SimulatedAdBehaviour.LateReward))
        {
            Grant();
        }
    }

    /// <summary>The player closed the advert (the overlay is already gone).</summary>
    internal void OnClosedByPlayer(bool countdownEnded)
    {
        Closed?.Invoke();
        // LateReward is paid after closing, and only when the countdown had ended; NoReward
        // matches neither this test nor the one in CountdownEnded.
        if (rewarded && countdownEnded && network.Behaviour == SimulatedAdBehaviour.LateReward)
        {
            TaskUtil.DelayCall(network.Settings.lateRewardSeconds, Grant, realtime: true);
        }
    }

    private void Grant()
    {
        var earned = onEarned;
        // Cleared before the call, so a second Grant finds no callback and pays nothing.
        onEarned = null;
        earned?.Invoke(new AdReward("reward", 1));
    }
}
