using Engine.Hosting;
using Engine.Storage;
using TestSupport.Services;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Data.Saved;

/// <summary>
/// A fresh install for one test: an empty counting store, a fresh engine and bus on a fixed clock, a throw-away
/// packaged folder, a scripted game-services platform (never the player's own), and a record of every game event.
/// </summary>
internal sealed class SavedDataScope : IDisposable
{
    public static readonly DateTimeOffset Start = new(2024, 3, 9, 22, 30, 0, TimeSpan.Zero);

    public SavedDataScope()
    {
        Clock = new FakeClock(Start, FakeClock.Zone(TimeSpan.FromHours(9)));
        Host = new HeadlessHost(wallClock: Clock);
        Prefs.Use(Store);
        SocialControl.PlatformFactory = () => Social;
        EventBus.Subscribe<GameEventType>(e => Events.Add(e));
        EventBus.Subscribe<GameEventType>((e, value) => Values.Add((e, value)));
    }

    public FakeClock Clock { get; }

    public HeadlessHost Host { get; }

    public CountingPrefsStore Store { get; } = new();

    public TempContent Content { get; } = new();

    public ScriptedGameServices Social { get; } = new();

    /// <summary>Every event, with a value or without, in dispatch order.</summary>
    public List<GameEventType> Events { get; } = [];

    /// <summary>The events dispatched with a value, with it.</summary>
    public List<(GameEventType Event, object Value)> Values { get; } = [];

    /// <summary>Writes the item table the decoration guide counts, then starts the saved data.</summary>
    public void Init(params string[] items)
    {
        Content.WriteCatItems(items);
        TableCatItem.instance.Init();
        UserStorage.Init();
    }

    /// <summary>Forgets the events seen so far.</summary>
    public void ClearEvents()
    {
        Events.Clear();
        Values.Clear();
    }

    public void Dispose()
    {
        SocialControl.PlatformFactory = static () => new LocalGameServices();
        Content.Dispose();
        Prefs.Close();
    }
}
