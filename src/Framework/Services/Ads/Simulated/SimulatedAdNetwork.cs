using System.Collections;
using Engine.Content;
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// A local advert network that behaves like the real SDK: the start answers on a later frame, loads answer after a
/// short real-time delay, adverts are full-screen overlays above everything with a countdown and a close button, and
/// the banner is a strip at the canvas edge. Its settings choose the failure to play.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    private readonly List<(string Network, string Setting, string Value)> consent = [];

    public SimulatedAdNetwork()
        : this(Assets.LoadSettings<SimulatedAdSettings>())
    {
    }

    public SimulatedAdNetwork(SimulatedAdSettings settings)
    {
        Settings = settings;
        Behaviour = settings.Behaviour;
        SimulatedAdScreen.Install();
    }

    public SimulatedAdSettings Settings { get; }

    /// <summary>The behaviour now; may be changed while the game runs.</summary>
    public SimulatedAdBehaviour Behaviour { get; set; }

    public bool PauseAppWhileFullScreen { get; set; }

    public bool EventsOnMainThread { get; set; }

    public string SecureDeviceId => Environment.MachineName;

    /// <summary>The consent settings the mediation networks were given, in order.</summary>
    public IReadOnlyList<(string Network, string Setting, string Value)> Consent => consent;

    public void Start(Action<AdNetworkStatus?> onComplete) => Later(() => onComplete(
        Behaviour == SimulatedAdBehaviour.StartFails
            ? null
            : new AdNetworkStatus(new Dictionary<string, string> { ["SimulatedAdapter"] = "Ready" })));

    public IAdBanner CreateBanner(string unitId, AdBannerPositionType edge) => new SimulatedBanner(this, unitId, edge);

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> onLoaded) => Load(unitId, rewarded: false, onLoaded);

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> onLoaded) => Load(unitId, rewarded: true, onLoaded);

    public void SetMediationConsent(string network, string setting, string value) => consent.Add((network, setting, value));

    public void OpenAdInspector(Action<string?> onClosed) => Later(() => onClosed(null));

    /// <summary>Runs <paramref name="action"/> on the next frame.</summary>
    internal static void Later(Action action) => _ = new EngineTask(NextFrame(action));

    /// <summary>Answers a load after the load delay: an error text, or null to fill (unless loads never answer).</summary>
    internal void AnswerLoad(string unitId, Action<string?> answer)
    {
        if (Behaviour == SimulatedAdBehaviour.NeverAnswers)
        {
            return;
        }

        TaskUtil.DelayCall(Settings.loadSeconds, () => answer(
            unitId.Length == 0 ? "invalid ad unit id"
            : Behaviour == SimulatedAdBehaviour.NoFill ? "no fill"
            : null), realtime: true);
    }

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private void Load(string unitId, bool rewarded, Action<IFullScreenAd?, string?> onLoaded) =>
        AnswerLoad(unitId, error => onLoaded(error is null ? new SimulatedFullScreenAd(this, rewarded) : null, error));
}
