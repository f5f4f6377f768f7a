/*
 * Pairs a tag with an event type as an immutable dictionary key, so separately built keys with
 * equal parts find the same entry.
 */
namespace Zelbo.EventBusSystem;

/// <summary>The bus's outer key: a tag (compared by value) and an event type.</summary>
public sealed class DictionaryKey : IEquatable<DictionaryKey>
{
    public DictionaryKey(object tag, Type type)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(type);
        Tag = tag;
        Type = type;
    }

    public object Tag { get; }

    public Type Type { get; }

    public bool Equals(DictionaryKey? other) => other is not null && Equals(Tag, other.Tag) && Type == other.Type;

    public override bool Equals(object? obj) => Equals(obj as DictionaryKey);

    /// <summary>
    /// Built from the same two parts as Equals, so equal keys hash alike.
    /// </summary>
    public override int GetHashCode() => Tag.GetHashCode() ^ Type.GetHashCode();
}
