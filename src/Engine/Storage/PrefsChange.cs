namespace Engine.Storage;

/// <summary>One step of a batch: set or delete one key, or delete every key.</summary>
public readonly record struct PrefsChange(PrefsChangeKind Kind, string Key, PrefsValue Value)
{
    public static PrefsChange Set(string key, PrefsValue value) => new(PrefsChangeKind.Set, CheckKey(key), value);

    public static PrefsChange Delete(string key) => new(PrefsChangeKind.Delete, CheckKey(key), default);

    public static PrefsChange DeleteAll() => new(PrefsChangeKind.DeleteAll, string.Empty, default);

    private static string CheckKey(string key) => key ?? throw new ArgumentNullException(nameof(key));
}
