namespace Zelbo;

/// <summary>An array kind seen without its element type, for telling which kind a stored text is.</summary>
internal interface IArrayKind
{
    CheckedPrefs.ArrayType Type { get; }

    CheckedPrefs.ValueType ValueType { get; }

    bool IsWholeLayout(string text);
}
