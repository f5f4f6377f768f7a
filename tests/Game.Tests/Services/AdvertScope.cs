using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Services;

/// <summary>
/// The main scene on a fresh install with the simulated advert network started behind the facade, on the lobby's
/// fixed clock; helpers to watch or close the full-screen advert and to play the events of a stage clear.
/// </summary>
internal sealed class AdvertScope : IDisposable
{
    public static readonly Dictionary<string, string> Units = new() { ["BANNER"] = "b", ["INTERSTITIAL"] = "i", ["VIDEO"] = "v" };

    public AdvertScope(string behaviour = "ok")
    {
        ServiceDevice.Reset();
        Lobby.StartToTitle();
        Network = new SimulatedAdNetwork(new SimulatedAdSettings { behaviour = behaviour, countdownSeconds = 5f });
        AdControl.instance.Init(new AdServiceMobileAds(Network), Units, false, true, false, null);
        Lobby.Driver.Until(() => AdControl.instance.isInited, what: "the advert service to start");
    }

    public LobbyScope Lobby { get; } = new();

    public SimulatedAdNetwork Network { get; }

    public GameManager Manager => Lobby.Manager;

    public bool AdvertOnScreen => SimulatedAdScreen.Current is not null;

    /// <summary>Runs until a full-screen advert covers the game.</summary>
    public void UntilAdvertOpens() => Lobby.Driver.UntilSeconds(() => AdvertOnScreen, 12f, "the advert to open");

    /// <summary>Waits out the countdown of the open advert, closes it and runs until its result has come.</summary>
    public void WatchToTheEnd()
    {
        UntilAdvertOpens();
        Lobby.Driver.UntilSeconds(() => SimulatedAdScreen.Current!.CountdownOver, 10f, "the countdown to end");
        CloseAdvert();
    }

    /// <summary>Closes the open advert with its button and lets the result arrive.</summary>
    public void CloseAdvert()
    {
        Lobby.Driver.Click("_SimulatedAdView/Advert/Close");
        Lobby.Driver.Seconds(2f);
    }

    /// <summary>What the stage controller does at a clear: the stored clear count rises, then the clear is announced.</summary>
    public static void Clear()
    {
        UserStorage.ClearNum++;
        EventBus.Dispatch(GameEventType.ClearLevel);
    }

    /// <summary>Moves the wall clock on, as time passes between stages.</summary>
    public void Pass(int seconds) => Lobby.Clock.Now = Lobby.Clock.Now.AddSeconds(seconds);

    public void Dispose()
    {
        Lobby.Dispose();
        ServiceDevice.Reset();
        Engine.Timing.Time.TimeScale = 1f;
    }
}
