namespace Engine.Storage;

/// <summary>
/// The key-value store of integers, floats and texts. Every change is saved before the call returns; reads come
/// from memory. A getter whose key is missing or holds another kind returns its default.
/// </summary>
public interface IPrefsStore
{
    IReadOnlyCollection<string> Keys { get; }

    bool HasKey(string key);

    PrefsValue? Find(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    bool SetInt(string key, int value);

    bool SetFloat(string key, float value);

    bool SetString(string key, string value);

    bool DeleteKey(string key);

    bool DeleteAll();

    /// <summary>Saves every change of the batch in one transaction; false (and logged) when nothing was saved.</summary>
    bool Commit(PrefsBatch batch);
}
