/*
 * Builds the text parameters that go with each tracked operation, and the crash-report lines for
 * errors. With adds an optional entry, and Over lays the fixed fields on a copy of the caller's
 * parameters, so the caller's dictionary is not changed. Numbers are written in the invariant
 * culture, which keeps the sent text the same on every device.
 */
using System.Globalization;

namespace Zelbo;

/// <summary>
/// The parameters of each tracked operation, shared by both back ends so they can never drift apart. Entries keep
/// their order; an optional entry is left out when its text is empty.
/// </summary>
internal static class AnalyticsVocabulary
{
    public static Dictionary<string, string> Error(string code, string where, string desc) =>
        With(new() { ["cid"] = code, ["where"] = where }, "description", desc);

    public static string ClientErrorLine(string code, string where, string desc) => $"ERROR_CLIENT:: {where} / {code} / {desc}";

    public static string ServerErrorLine(string code, string where, string desc) => $"ERROR_SERVER:: {where} / {code} / {desc}";

    public static Dictionary<string, string> Login(string uid, string platformType) => With(new() { ["user_id"] = uid }, "platform", platformType);

    public static Dictionary<string, string> View(string view, string extra) => With(new() { ["cid"] = view }, "extra", extra);

    public static Dictionary<string, string> Cid(string cid) => new() { ["cid"] = cid };

    public static Dictionary<string, string> Social(string action, int amount) => new() { ["cid"] = action, ["amount"] = Digits(amount) };

    /// <summary>
    /// The view wins over a "cid" entry of the caller: view "shop" with cid "x" and a "b" gives cid
    /// "shop" and a "b".
    /// </summary>
    public static Dictionary<string, string> Watch(string view, IReadOnlyDictionary<string, string>? parameters) =>
        Over(parameters, new() { ["cid"] = view });

    public static Dictionary<string, string> Buy(string item, int amount, string where)
    {
        var fields = With(new() { ["cid"] = item }, "where", where);
        // Added after With so that the order is cid, where, amount; with an empty where it is cid,
        // amount.
        fields["amount"] = Digits(amount);
        return fields;
    }

    /// <summary>The completed buy and the use: the item, success "1", where, amount.</summary>
    public static Dictionary<string, string> Done(string item, int amount, string where)
    {
        var fields = With(new() { ["cid"] = item, ["success"] = "1" }, "where", where);
        fields["amount"] = Digits(amount);
        return fields;
    }

    /// <summary>
    /// The format comes from the caller and must hold {0}: "TUTO_SE_{0}" with 3 gives "TUTO_SE_3".
    /// </summary>
    public static Dictionary<string, string> Tutorial(string format, int tutorialId, string success) =>
        new() { ["cid"] = string.Format(CultureInfo.InvariantCulture, format, tutorialId), ["success"] = success };

    public static Dictionary<string, string> Playing(int gameId, bool withSuccess)
    {
        var fields = Cid(PlayingId(gameId));
        if (withSuccess)
        {
            fields["success"] = "1";
        }

        return fields;
    }

    /// <summary>
    /// The score has two decimals and a point, so 12.5 is sent as "12.50". The three fixed fields
    /// replace caller entries with the same keys.
    /// </summary>
    public static Dictionary<string, string> PlayingEnd(int gameId, float score, bool clear, IReadOnlyDictionary<string, string>? parameters) =>
        Over(parameters, new()
        {
            ["cid"] = PlayingId(gameId),
            ["success"] = clear ? "1" : "0",
            ["score"] = score.ToString("0.00", CultureInfo.InvariantCulture),
        });

    /// <summary>
    /// Gives an empty dictionary for null, so the result can be used without a null test.
    /// </summary>
    public static Dictionary<string, string> Copy(IReadOnlyDictionary<string, string>? parameters) => Over(parameters, []);

    public static Dictionary<string, object?> Objects(Dictionary<string, string> fields) =>
        fields.ToDictionary(f => f.Key, f => (object?)f.Value);

    private static string PlayingId(int gameId) => string.Format(CultureInfo.InvariantCulture, "PLAYING_{0}", gameId);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, string> With(Dictionary<string, string> fields, string key, string? optional)
    {
        // Null and empty both leave the key out. The dictionary passed in is changed and returned,
        // so callers hand over a fresh one.
        if (!string.IsNullOrEmpty(optional))
        {
            fields[key] = optional;
        }

        return fields;
    }

    /// <summary>The caller's parameters in their order, with <paramref name="fixedFields"/> set over them.</summary>
    private static Dictionary<string, string> Over(IReadOnlyDictionary<string, string>? parameters, Dictionary<string, string> fixedFields)
    {
        // An entry that is overwritten below keeps the caller's position, while a new fixed field
        // goes to the end.
        var fields = parameters is null ? [] : new Dictionary<string, string>(parameters);
        foreach (var (key, value) in fixedFields)
        {
            fields[key] = value;
        }

        return fields;
    }
}
