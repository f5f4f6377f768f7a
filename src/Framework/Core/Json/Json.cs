namespace Zelbo.MiniJSON;

/// <summary>
/// Reads JSON text into plain values (maps with insertion order, lists, texts, 64-bit integers, doubles, booleans,
/// null) and writes such values back as compact JSON. Bad structure reads as null instead of failing.
/// </summary>
public static partial class Json
{
    /// <summary>Deepest nesting of arrays and objects either way; beyond it a read gives null and a write fails.</summary>
    public const int MaxDepth = 256;

    /// <summary>The first value of <paramref name="json"/>; null for a null text or anything unreadable.</summary>
    public static object? Deserialize(string? json) => json is null ? null : new Parser(json).ParseRoot();

    /// <summary>Compact JSON text of <paramref name="obj"/>.</summary>
    public static string Serialize(object? obj) => new Serializer().Write(obj);
}
