using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// One kind of saved array of the framework store: how its elements become a layout text and back, and what is
/// logged when a stored text is not a whole layout of this kind.
/// </summary>
internal sealed class ArrayKind<T>(
    CheckedPrefs.ArrayType type,
    CheckedPrefs.ValueType valueType,
    string operation,
    Func<T[], string?> encode,
    Func<string, T[]?> decode,
    Func<string, bool>? isOtherKind = null) : IArrayKind
{
    public CheckedPrefs.ArrayType Type => type;

    public CheckedPrefs.ValueType ValueType => valueType;

    /// <summary>The layout text, or null when an element cannot be stored in it.</summary>
    public string? Encode(T[] values) => encode(values);

    /// <summary>The elements, or an empty array after logging what is wrong with the text.</summary>
    public T[] Decode(string key, string text)
    {
        var values = decode(text);
        if (values is null)
        {
            Log.Error($"[ZELBO::CheckedPrefs] {operation}:: Corrupt preference file for {key}");
            return [];
        }

        if (isOtherKind?.Invoke(text) == true)
        {
            Log.Error(string.Format("[ZELBO::CheckedPrefs] {0}:: {1} is not a {2} array", operation, key, type));
            return [];
        }

        return values;
    }

    public bool IsWholeLayout(string text) => decode(text) is not null && isOtherKind?.Invoke(text) != true;
}
