using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The game's key-value store as one static entry point. It starts in memory; the host opens the file in the data
/// folder at start-up (<see cref="OpenFile"/>), and tests install a fresh <see cref="MemoryPrefsStore"/>.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.db";

    public static IPrefsStore Backend { get; private set; } = new MemoryPrefsStore();

    /// <summary>Raised after a new backend is installed; caches of values read from the old one must drop them.</summary>
    public static event Action? BackendChanged;

    public static IReadOnlyCollection<string> Keys => Backend.Keys;

    /// <summary>Installs <paramref name="store"/>; the previous backend is closed when it holds a file.</summary>
    public static void Use(IPrefsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var previous = Backend;
        Backend = store;
        if (!ReferenceEquals(previous, store))
        {
            (previous as IDisposable)?.Dispose();
        }

        BackendChanged?.Invoke();
    }

    /// <summary>
    /// Opens <paramref name="fileName"/> in <see cref="Folders.Persistent"/> and installs it. When the file cannot be
    /// opened at all the game goes on with an in-memory store, and the error says that nothing will be kept.
    /// </summary>
    public static IPrefsStore OpenFile(string fileName = FileName)
    {
        var path = Folders.Confine(Folders.Persistent, fileName)
            ?? throw new ArgumentException($"\"{fileName}\" is not a name inside the data folder", nameof(fileName));
        IPrefsStore store;
        try
        {
            store = SqlitePrefsStore.Open(path);
        }
        catch (Exception e)
        {
            Log.Error($"[Prefs] OpenFile:: cannot open {path} ({e.GetType().Name}: {e.Message}); saved values will not be kept this run");
            store = new MemoryPrefsStore();
        }

        Use(store);
        return store;
    }

    /// <summary>Closes the file (if any) and goes back to an empty in-memory store.</summary>
    public static void Close() => Use(new MemoryPrefsStore());

    public static bool HasKey(string key) => Backend.HasKey(key);

    public static PrefsValue? Find(string key) => Backend.Find(key);

    public static int GetInt(string key, int defaultValue = 0) => Backend.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Backend.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Backend.GetString(key, defaultValue);

    public static bool SetInt(string key, int value) => Backend.SetInt(key, value);

    public static bool SetFloat(string key, float value) => Backend.SetFloat(key, value);

    public static bool SetString(string key, string value) => Backend.SetString(key, value);

    public static bool DeleteKey(string key) => Backend.DeleteKey(key);

    public static bool DeleteAll() => Backend.DeleteAll();

    public static bool Commit(PrefsBatch batch) => Backend.Commit(batch);
}
