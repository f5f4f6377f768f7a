using Engine.Platform;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>
/// The main scene at the title for one dialog test: open a dialog by its type, script the adverts (none: every
/// show fails at once; the stand-in service: every show succeeds half a second later), and record every game event
/// with its value and every address handed to the link opener.
/// </summary>
internal sealed class DialogScope : IDisposable
{
    private readonly Action<Uri> launcher = UrlLauncher.Launcher;

    public DialogScope()
    {
        // Run-time state outlives a scene: every test starts in the first pack, as the title's play button leaves it.
        GlobalData.CurLevelID = Constants.LEVEL_ID_BEGIN;
        GlobalData.CurPuzzleID = 1;
        Lobby.StartToTitle();
        UrlLauncher.Launcher = Opened.Add;
        EventBus.Subscribe<GameEventType>(OnEvent);
        EventBus.Subscribe<GameEventType>(OnValue);
    }

    public LobbyScope Lobby { get; } = new();

    public GameManager Manager => Lobby.Manager;

    public Engine.Testing.TestDriver Driver => Lobby.Driver;

    /// <summary>Every event in order, with its value (null for events without one).</summary>
    public List<(GameEventType Event, object? Value)> Sent { get; } = [];

    public List<Uri> Opened { get; } = [];

    /// <summary>Opens the dialog through the manager and lets a frame pass, so it stands as a player would see it.</summary>
    public T Open<T>(PopupType type)
        where T : PopupBase
    {
        var panel = Assert.IsType<T>(Manager.OpenPopup(type));
        Driver.Frames();
        return panel;
    }

    public bool IsOpen(PopupType type) => Manager.GetOpeningPopup(type) is not null;

    /// <summary>Every advert from now on succeeds half a second after it is asked for.</summary>
    public void AdvertsSucceed() => AdControl.instance.Init(new AdServiceEditor(), [], false, true, false, null);

    /// <summary>Lets a stand-in advert run to its end.</summary>
    public void WatchAdvert() => Driver.Seconds(0.6f);

    /// <summary>How many full-screen adverts were asked for: each opens the waiting popup first.</summary>
    public int AdvertsAsked => Sent.Count(s => s.Event == GameEventType.OpenPanel && Equals(s.Value, PopupType.adLoading));

    public int Count(GameEventType e) => Sent.Count(s => s.Event == e);

    public void Dispose()
    {
        EventBus.Unsubscribe<GameEventType>(OnEvent);
        EventBus.Unsubscribe<GameEventType>(OnValue);
        UrlLauncher.Launcher = launcher;
        Lobby.Dispose();
    }

    private void OnEvent(GameEventType e) => Sent.Add((e, null));

    // The bus calls the plain listeners first, then those with the value: the value joins its event's entry.
    private void OnValue(GameEventType e, object param)
    {
        var at = Sent.FindLastIndex(s => s.Event == e && s.Value is null);
        if (at >= 0)
        {
            Sent[at] = (e, param);
        }
    }
}
