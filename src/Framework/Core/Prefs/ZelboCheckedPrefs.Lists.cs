namespace Zelbo;

public static partial class CheckedPrefs
{
    public static List<string> GetStringList(string key) => [.. GetStringArray(key)];

    public static List<string> GetStringList(string key, List<string> defaultValue) => [.. GetStringArray(key, defaultValue.ToArray())];

    public static List<string> GetStringList(string key, string defaultValue, int size) => [.. GetStringArray(key, defaultValue, size)];

    public static List<string> SetStringList(string key, List<string> value) => [.. SetStringArray(key, value.ToArray())];

    public static List<string> AddStringList(string key, string v, bool unique) => AddList(key, v, unique, Strings);

    public static List<int> GetIntList(string key) => [.. GetIntArray(key)];

    public static List<int> GetIntList(string key, List<int> defaultValue) => [.. GetIntArray(key, defaultValue.ToArray())];

    public static List<int> GetIntList(string key, int defaultValue, int size) => [.. GetIntArray(key, defaultValue, size)];

    public static List<int> SetIntList(string key, List<int> value) => [.. SetIntArray(key, value.ToArray())];

    public static List<int> AddIntList(string key, int v, bool unique) => AddList(key, v, unique, Ints);

    public static List<float> GetFloatList(string key) => [.. GetFloatArray(key)];

    public static List<float> GetFloatList(string key, List<float> defaultValue) => [.. GetFloatArray(key, defaultValue.ToArray())];

    public static List<float> GetFloatList(string key, float defaultValue, int size) => [.. GetFloatArray(key, defaultValue, size)];

    public static List<float> SetFloatList(string key, List<float> value) => [.. SetFloatArray(key, value.ToArray())];

    public static List<float> AddFloatList(string key, float v, bool unique) => AddList(key, v, unique, Floats);

    public static List<bool> GetBoolList(string key) => [.. GetBoolArray(key)];

    public static List<bool> GetBoolList(string key, List<bool> defaultValue) => [.. GetBoolArray(key, defaultValue.ToArray())];

    public static List<bool> GetBoolList(string key, bool defaultValue, int size) => [.. GetBoolArray(key, defaultValue, size)];

    public static List<bool> SetBoolList(string key, List<bool> value) => [.. SetBoolArray(key, value.ToArray())];

    public static List<bool> AddBoolList(string key, bool v) => SetBoolList(key, [.. GetBoolList(key), v]);

    private static List<T> AddList<T>(string key, T v, bool unique, ArrayKind<T> kind)
    {
        var list = new List<T>(GetArray(key, kind));
        if (unique && list.Contains(v))
        {
            return list;
        }

        list.Add(v);
        SetArray(key, list.ToArray(), kind);
        return list;
    }
}
