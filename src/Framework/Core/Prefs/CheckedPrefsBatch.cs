using Engine.Storage;
using Zelbo;

/// <summary>
/// Several saved values, each beside its check entry, saved as one step: a kill or a failed write leaves all of
/// them or none. A null text is saved as empty, as <see cref="CheckedPrefs.SetString"/> does.
/// </summary>
public sealed class CheckedPrefsBatch
{
    private readonly PrefsBatch batch = new();

    public CheckedPrefsBatch SetInt(string key, int value)
    {
        CheckEntry.AddInt(batch, key, value);
        return this;
    }

    public CheckedPrefsBatch SetString(string key, string value)
    {
        CheckEntry.AddString(batch, key, value ?? string.Empty);
        return this;
    }

    public CheckedPrefsBatch SetIntArray(string key, int[] value) => SetString(key, ArrayLayout.Numbers(ArrayLayout.INT32, value));

    /// <summary>Saves every value; false (logged by the store) when nothing could be saved.</summary>
    public bool Commit() => Prefs.Commit(batch);
}
