using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The player's saved data: each property reads and writes one key of the check-entry store at once, so a value edited
/// outside the game reads as its default. Setters marked "on change" neither store nor announce an unchanged value.
/// The cat collection is the one document held in memory and saved whole (see the collection part of this class).
/// </summary>
public static partial class UserStorage
{
    /// <summary>The daily number of coin adverts.</summary>
    public const int AD_MAX_COUNT_FOR_COIN = 5;

    private static Dictionary<PlayerGetType, Func<int>>? eventValueGetters;

    /// <summary>Builds the counter getters and loads the cat collection; once at start-up, after the tables.</summary>
    public static void Init()
    {
        eventValueGetters = new Dictionary<PlayerGetType, Func<int>>
        {
            [PlayerGetType.playGames] = () => TotalPlayingGames,
            [PlayerGetType.stars] = () => TotalStar,
            [PlayerGetType.openLevel] = () => OpenLevel + 1,
            [PlayerGetType.pushTimes] = () => PushTimes,
            [PlayerGetType.playDays] = () => PlayDays,
            [PlayerGetType.hintUseTimes] = () => HintUseTimes,
            [PlayerGetType.myPlayerNum] = () => MyPlayers.Count,
            [PlayerGetType.perfect] = () => TotalPerfect,
            [PlayerGetType.onlyCoin] = () => Coin,
        };
        LoadUserData();
    }

    /// <summary>The current value of the counter a cat or achievement condition counts.</summary>
    public static int GetGameEventValue(PlayerGetType type)
    {
        var getters = eventValueGetters ?? throw new InvalidOperationException("UserStorage.Init has not run");
        return getters.TryGetValue(type, out var get) ? get() : throw new ArgumentOutOfRangeException(nameof(type), type, "no counter for this condition");
    }

    public static bool HasKey(string key) => CheckedPrefs.HasKey(key);

    public static string GetString(string key) => CheckedPrefs.GetString(key, string.Empty);

    public static string SetString(string key, string value) => CheckedPrefs.SetString(key, value);

    public static void DeleteKey(string key) => CheckedPrefs.DeleteKey(key);

    public static void Clear() => CheckedPrefs.DeleteAll();

    // The game's local time; the day and date values all count in it, so they follow its time source.
    private static DateTime Now => TimeUtil.Now;

    /// <summary>Stores <paramref name="value"/> unless it equals the stored value read with its default; true when it stored.</summary>
    private static bool ChangeInt(string key, int defaultValue, int value)
    {
        if (CheckedPrefs.GetInt(key, defaultValue) == value)
        {
            return false;
        }

        CheckedPrefs.SetInt(key, value);
        return true;
    }

    private static bool ChangeBool(string key, bool defaultValue, bool value)
    {
        if (CheckedPrefs.GetBool(key, defaultValue) == value)
        {
            return false;
        }

        CheckedPrefs.SetBool(key, value);
        return true;
    }

    private static List<int> GetIntList(string key) => [.. CheckedPrefs.GetIntArray(key, 0, 0)];

    private static void SetIntList(string key, List<int> values) => CheckedPrefs.SetIntArray(key, [.. values]);

    /// <summary>Appends <paramref name="id"/> to a stored list and stores it, unless the list holds it already.</summary>
    private static void AppendAbsent(List<int> list, int id, Action<List<int>> store)
    {
        if (!list.Contains(id))
        {
            list.Add(id);
            store(list);
        }
    }

    private static void Announce(GameEventType type) => EventBus.Dispatch(type);

    private static void Announce(GameEventType type, object value) => EventBus.Dispatch(type, value);
}
