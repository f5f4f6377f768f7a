namespace Engine.Storage;

/// <summary>
/// Changes that are saved together or not at all: a value and the entries that vouch for it must never be seen
/// apart, not even after a crash between two writes. Steps apply in the order they were added.
/// </summary>
public sealed class PrefsBatch
{
    private readonly List<PrefsChange> changes = [];

    public IReadOnlyList<PrefsChange> Changes => changes;

    public PrefsBatch SetInt(string key, int value) => Add(PrefsChange.Set(key, PrefsValue.Of(value)));

    public PrefsBatch SetFloat(string key, float value) => Add(PrefsChange.Set(key, PrefsValue.Of(value)));

    public PrefsBatch SetString(string key, string value) => Add(PrefsChange.Set(key, PrefsValue.Of(value)));

    public PrefsBatch Set(string key, PrefsValue value) => Add(PrefsChange.Set(key, value));

    public PrefsBatch DeleteKey(string key) => Add(PrefsChange.Delete(key));

    public PrefsBatch DeleteAll() => Add(PrefsChange.DeleteAll());

    private PrefsBatch Add(PrefsChange change)
    {
        changes.Add(change);
        return this;
    }
}
