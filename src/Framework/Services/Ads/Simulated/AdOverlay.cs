using Engine.Timing;

namespace Zelbo;

/// <summary>
/// The state and timing of a full-screen simulated advert, apart from its drawing: the real-time countdown and the
/// game time it stopped.
/// </summary>
internal sealed class AdOverlay
{
    private readonly float countdown;
    private readonly double openedAt;
    private readonly float pausedTimeScale;
    private readonly bool pauses;
    private bool ended;

    public AdOverlay(SimulatedFullScreenAd ad, float countdown, bool pauseGame)
    {
        Ad = ad;
        this.countdown = countdown;
        openedAt = Time.RealtimeSinceStartupDouble;
        pauses = pauseGame;
        pausedTimeScale = Time.TimeScale;
        if (pauses)
        {
            Time.TimeScale = 0f;
        }
    }

    public SimulatedFullScreenAd Ad { get; }

    public bool CountdownOver => Remaining <= 0f;

    /// <summary>Real seconds left on the countdown.</summary>
    public float Remaining => Math.Max(0f, countdown - (float)(Time.RealtimeSinceStartupDouble - openedAt));

    /// <summary>The text of the countdown ("Reward in 3" or "3", then "Ad").</summary>
    public string CountdownText
    {
        get
        {
            if (CountdownOver)
            {
                return Ad.Rewarded ? "Reward earned" : "Ad";
            }

            var seconds = ((int)Math.Ceiling(Remaining)).ToString(GlobalizationUtil.FixedNumberFormat);
            return Ad.Rewarded ? $"Reward in {seconds}" : seconds;
        }
    }

    /// <summary>Once per frame: reports the end of the countdown once.</summary>
    public void Tick()
    {
        if (!ended && CountdownOver)
        {
            ended = true;
            Ad.CountdownEnded();
        }
    }

    /// <summary>Gives the game its time back.</summary>
    public void Restore()
    {
        if (pauses)
        {
            Time.TimeScale = pausedTimeScale;
        }
    }
}
