using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The shared half of every store: entries live in memory for reads, and each change reaches the backing medium
/// first. The memory copy follows only a change that was saved, so what the game reads is what the next start reads.
/// </summary>
public abstract class PrefsStore : IPrefsStore
{
    private readonly Dictionary<string, PrefsValue> entries = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public PrefsValue? Find(string key) => entries.TryGetValue(key, out var value) ? value : null;

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var value) && value.Kind == PrefsKind.Int ? value.Bits : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        entries.TryGetValue(key, out var value) && value.Kind == PrefsKind.Float ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var value) && value.Kind == PrefsKind.Text ? value.Text! : defaultValue;

    public bool SetInt(string key, int value) => Commit(new PrefsBatch().SetInt(key, value));

    public bool SetFloat(string key, float value) => Commit(new PrefsBatch().SetFloat(key, value));

    public bool SetString(string key, string value) => Commit(new PrefsBatch().SetString(key, value));

    public bool DeleteKey(string key) => Commit(new PrefsBatch().DeleteKey(key));

    public bool DeleteAll() => Commit(new PrefsBatch().DeleteAll());

    public bool Commit(PrefsBatch batch)
    {
        ArgumentNullException.ThrowIfNull(batch);
        if (batch.Changes.Count == 0)
        {
            return true;
        }

        try
        {
            Persist(batch.Changes);
        }
        catch (Exception e)
        {
            Log.Error($"[Prefs] Commit:: {batch.Changes.Count} change(s) not saved: {e.GetType().Name}: {e.Message}");
            return false;
        }

        foreach (var change in batch.Changes)
        {
            Apply(change);
        }

        return true;
    }

    /// <summary>Saves the changes atomically, or throws and saves none of them.</summary>
    protected abstract void Persist(IReadOnlyList<PrefsChange> changes);

    /// <summary>Fills memory from entries already saved, when the store opens.</summary>
    protected void Load(string key, PrefsValue value) => entries[key] = value;

    private void Apply(PrefsChange change)
    {
        switch (change.Kind)
        {
            case PrefsChangeKind.Set:
                entries[change.Key] = change.Value;
                break;
            case PrefsChangeKind.Delete:
                entries.Remove(change.Key);
                break;
            case PrefsChangeKind.DeleteAll:
                entries.Clear();
                break;
        }
    }
}
