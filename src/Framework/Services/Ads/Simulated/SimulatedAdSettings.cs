using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// The simulated advert network's behaviour and timing, loaded from "Settings/SimulatedAdSettings". The behaviour is
/// one of ok, start fails, no fill, not showable, show fails, no reward, late reward, never answers.
/// </summary>
public sealed class SimulatedAdSettings
{
    public string behaviour = "ok";

    /// <summary>Real seconds from a load to its answer.</summary>
    public float loadSeconds = 0.5f;

    /// <summary>Real seconds an advert counts down before its reward is granted.</summary>
    public float countdownSeconds = 5f;

    /// <summary>Real seconds from the close to a late reward.</summary>
    public float lateRewardSeconds = 0.5f;

    /// <summary>Banner height in pixels: the canvas strip of 138 units at a scale of one.</summary>
    public float bannerHeightPixels = 138f;

    /// <summary>The behaviour word as a value; an unknown word is logged and behaves as "ok".</summary>
    public SimulatedAdBehaviour Behaviour
    {
        get
        {
            var word = behaviour.Replace(" ", string.Empty, StringComparison.Ordinal).Replace("_", string.Empty, StringComparison.Ordinal);
            if (Enum.TryParse<SimulatedAdBehaviour>(word, ignoreCase: true, out var value) && Enum.IsDefined(value))
            {
                return value;
            }

            Log.Error($"[ZELBO::SimulatedAdSettings] Behaviour:: \"{behaviour}\" is not a known behaviour; using ok");
            return SimulatedAdBehaviour.Ok;
        }
    }
}
