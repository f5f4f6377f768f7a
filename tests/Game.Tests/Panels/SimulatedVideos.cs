using Engine.Testing;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>Rewarded videos through the simulated advert network, watched to their end as a player would.</summary>
internal static class SimulatedVideos
{
    private const string AdClose = "_SimulatedAdView/Advert/Close";

    /// <summary>A service of its own over the simulated network: the facade keeps whatever service an earlier test installed.</summary>
    public static void Start(TestDriver driver, string behaviour)
    {
        var network = new SimulatedAdNetwork(new SimulatedAdSettings { behaviour = behaviour, loadSeconds = 0.1f, countdownSeconds = 1f, lateRewardSeconds = 0.2f });
        AdControl.instance.SetImpl(new AdServiceMobileAds(network));
        AdsManager.instance.Init(new Dictionary<string, string>(Constants.AD_OPTIONS), false, true, null);
        driver.Seconds(0.5f);
    }

    /// <summary>Waits out the advert's countdown, closes it, and waits for its answer.</summary>
    public static void WatchToTheEnd(TestDriver driver)
    {
        driver.Seconds(1.5f);
        if (driver.TryFind(AdClose) is not null)
        {
            driver.Click(AdClose);
        }

        driver.Seconds(1f);
    }
}
