using Engine.Scene;

/// <summary>
/// The interstitial pacing. For now it only starts and lets every caller go on without an interstitial; the pacing
/// rules come with the game's advert work.
/// </summary>
public sealed class AdsPlayControl : Component
{
    public bool isInited { get; private set; }

    public void Init() => isInited = true;

    /// <summary>Runs <paramref name="_onEnd"/> at once: no interstitial is due yet.</summary>
    public void HandleInterstitial(Action _onEnd) => _onEnd();
}
