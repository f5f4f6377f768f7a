/*
 * Maps an explicit separator choice to its character in one switch; Auto must be resolved to Comma
 * or Tab beforehand, since it and undefined values throw.
 */
namespace Zelbo.CSV;

public static class DelimiterExtensions
{
    /// <summary>The separator character; <see cref="Delimiter.Auto"/> has none.</summary>
    public static char ToChar(this Delimiter delimiter) => delimiter switch
    {
        Delimiter.Comma => ',',
        Delimiter.Tab => '\t',
        Delimiter.Auto => throw new ArgumentException("Could not return char of `Delimiter.Auto`", nameof(delimiter)),
        _ => throw new ArgumentOutOfRangeException(nameof(delimiter), delimiter, null),
    };
}
