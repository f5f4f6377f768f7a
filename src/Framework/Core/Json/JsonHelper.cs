using System.Text.Json;

/// <summary>Writes and reads arrays of plain records through a wrapper object whose one member is "items".</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    public static string ToJson<T>(T[] array) => ToJson(array, false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { items = array }, prettyPrint ? Indented : Compact);

    /// <summary>The wrapped array; null when the text has no "items".</summary>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.items;

    /// <summary>The record the arrays travel in.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? items;
    }
}
