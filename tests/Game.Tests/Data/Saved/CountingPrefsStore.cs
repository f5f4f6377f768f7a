using Engine.Storage;

namespace Game.Tests.Data.Saved;

/// <summary>An in-memory store that counts every write, so a test can tell "stored the same value" from "stored nothing".</summary>
public sealed class CountingPrefsStore : IPrefsStore
{
    private readonly MemoryPrefsStore inner = new();

    public int Writes { get; private set; }

    /// <summary>While set, every change fails and is not kept, as on a full disk.</summary>
    public bool Refuse { get; set; }

    public IReadOnlyCollection<string> Keys => inner.Keys;

    public bool HasKey(string key) => inner.HasKey(key);

    public PrefsValue? Find(string key) => inner.Find(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public bool SetInt(string key, int value) => Count(inner.SetInt(key, value));

    public bool SetFloat(string key, float value) => Count(inner.SetFloat(key, value));

    public bool SetString(string key, string value) => Count(inner.SetString(key, value));

    public bool DeleteKey(string key) => Count(inner.DeleteKey(key));

    public bool DeleteAll() => Count(inner.DeleteAll());

    public bool Commit(PrefsBatch batch) => Count(!Refuse && inner.Commit(batch));

    private bool Count(bool result)
    {
        Writes++;
        return result;
    }
}
