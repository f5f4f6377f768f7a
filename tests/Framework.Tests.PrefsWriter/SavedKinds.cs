namespace Framework.Tests.PrefsWriter;

/// <summary>One key per kind of saved value; each value is made from one number so the test can tell which write it saw.</summary>
public static class SavedKinds
{
    public static readonly string[] Keys = ["coins", "best", "name", "stars", "tutorial"];

    public static void Write(string key, int value)
    {
        switch (key)
        {
            case "coins":
                CheckedPrefs.SetInt(key, value);
                break;
            case "best":
                CheckedPrefs.SetFloat(key, value);
                break;
            case "name":
                CheckedPrefs.SetString(key, $"cat-{value}");
                break;
            case "stars":
                CheckedPrefs.SetIntArray(key, [value, -value, value % 3]);
                break;
            default:
                CheckedPrefs.SetBool(key, value % 2 == 0);
                break;
        }
    }

    /// <summary>True when the store holds exactly what <see cref="Write"/> wrote for <paramref name="value"/>.</summary>
    public static bool Holds(string key, int value) => key switch
    {
        "coins" => CheckedPrefs.GetInt(key, int.MinValue) == value,
        "best" => CheckedPrefs.GetFloat(key, float.NaN) == value,
        "name" => CheckedPrefs.GetString(key, "none") == $"cat-{value}",
        "stars" => CheckedPrefs.GetIntArray(key).SequenceEqual([value, -value, value % 3]),
        _ => CheckedPrefs.HasKey(key) && CheckedPrefs.GetBool(key, value % 2 != 0) == (value % 2 == 0),
    };
}
