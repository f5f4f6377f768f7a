namespace Zelbo;

/// <summary>
/// The saved integers of the outside services (consent, sign-in flags, rating keys). A read of a missing key stores
/// the default, as the framework's check-entry store does.
/// </summary>
internal static class ServicePrefs
{
    private static readonly Dictionary<string, int> Values = [];

    public static int GetInt(string key, int defaultValue)
    {
        lock (Values)
        {
            if (!Values.TryGetValue(key, out var value))
            {
                Values[key] = value = defaultValue;
            }

            return value;
        }
    }

    public static int SetInt(string key, int value)
    {
        lock (Values)
        {
            Values[key] = value;
            return value;
        }
    }

    /// <summary>Forgets every value (tests start from a first run).</summary>
    internal static void Clear()
    {
        lock (Values)
        {
            Values.Clear();
        }
    }
}
