using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using Game.Flow;
using Game.Views;
using TestSupport;
using TestSupport.Services;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Flow;

/// <summary>
/// The main scene on the headless host for one test: the shipped content and its view templates, an empty in-memory store (a fresh
/// install), a throw-away data folder, a fixed clock and a record of every game event.
/// </summary>
internal sealed class LobbyScope : IDisposable
{
    public static readonly DateTimeOffset Noon = new(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly string previousContent = Folders.Content;
    private readonly string previousPersistent = Folders.Persistent;

    /// <param name="start">The wall clock's time; noon of a June day when not given.</param>
    /// <param name="store">The saved data to start on; a later scope over the same store is the game started again.</param>
    public LobbyScope(DateTimeOffset? start = null, MemoryPrefsStore? store = null)
    {
        // A launch starts a run afresh: no stage has been entered yet (the title's attendance step reads it).
        GlobalData.CurLevelID = 0;
        GlobalData.CurPuzzleID = 0;
        Folders.Content = RepoPaths.Content;
        Folders.Persistent = Path.Combine(Path.GetTempPath(), "pawslide-lobby-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folders.Persistent);
        Store = store ?? new MemoryPrefsStore();
        Prefs.Use(Store);
        SocialControl.PlatformFactory = () => Social;
        Clock = new FakeClock(start ?? Noon);
        Driver = new TestDriver(new HeadlessHost(wallClock: Clock));

        // As the game does once its host exists: making a host drops the view templates.
        GameTemplates.RegisterAll();
        Scenes.Register(SceneChanger.LobbySceneName, LobbyScene.Build);
        EventBus.Subscribe<GameEventType>(e => Events.Add(e));
    }

    public MemoryPrefsStore Store { get; }

    public FakeClock Clock { get; }

    public TestDriver Driver { get; }

    public ScriptedGameServices Social { get; } = new();

    public LogCapture Log { get; } = new();

    public List<GameEventType> Events { get; } = [];

    public GameManager Manager => GameManager.instance ?? throw new InvalidOperationException("the main scene is not loaded");

    /// <summary>Builds the main scene; the manager starts on the next frame.</summary>
    public void Load() => Scenes.Load(SceneChanger.LobbySceneName);

    /// <summary>Loads the main scene and runs until the title is shown and the fade has closed.</summary>
    public void StartToTitle()
    {
        Load();
        Driver.Frames();
        UntilSettled();
    }

    /// <summary>Runs until no fade is open.</summary>
    public void UntilSettled() =>
        Driver.Until(() => Manager.GetOpeningPopup(PopupType.transition) is null, what: "the fade to close");

    public int Count(GameEventType e) => Events.Count(x => x == e);

    public void Dispose()
    {
        Driver.Host.Runtime.Shutdown();
        SocialControl.PlatformFactory = static () => new LocalGameServices();
        Log.Dispose();
        Prefs.Close();
        Folders.Content = previousContent;
        try
        {
            Directory.Delete(Folders.Persistent, recursive: true);
        }
        catch (IOException)
        {
        }

        Folders.Persistent = previousPersistent;
    }
}
