namespace Zelbo;

/// <summary>
/// The advertising SDK with mediation as the advert service sees it. Every answer arrives on the main thread, on a
/// later frame than the call that asked for it.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Pause the game (time scale 0) while a full-screen advert covers it.</summary>
    bool PauseAppWhileFullScreen { get; set; }

    bool EventsOnMainThread { get; set; }

    /// <summary>A stable id of this device, for the test-device list.</summary>
    string SecureDeviceId { get; }

    /// <summary>Starts the SDK; the answer is the adapter states, or null when the start failed.</summary>
    void Start(Action<AdNetworkStatus?> onComplete);

    /// <summary>A banner of the full canvas width at <paramref name="edge"/>; nothing loads until <see cref="IAdBanner.Load"/>.</summary>
    IAdBanner CreateBanner(string unitId, AdBannerPositionType edge);

    /// <summary>Loads a full-screen advert; the answer carries the advert or an error text.</summary>
    void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> onLoaded);

    void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> onLoaded);

    /// <summary>One consent setting of one mediation network.</summary>
    void SetMediationConsent(string network, string setting, string value);

    /// <summary>Opens the ad inspector; the answer is an error text, or null when it closed normally.</summary>
    void OpenAdInspector(Action<string?> onClosed);
}
