namespace Zelbo;

/// <summary>A loaded interstitial or rewarded advert of the advertising SDK.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToShow;

    /// <summary>Which mediation source filled the advert (for logs).</summary>
    string ResponseInfo { get; }

    bool CanShow();

    /// <summary>Shows the advert; a rewarded one calls <paramref name="onEarned"/> when the player earns the reward.</summary>
    void Show(Action<AdReward>? onEarned = null);

    void Destroy();
}
