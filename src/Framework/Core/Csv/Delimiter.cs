namespace Zelbo.CSV;

/// <summary>The field separator of a delimited file; <see cref="Auto"/> guesses it from the file's extension.</summary>
public enum Delimiter
{
    Auto = 0,
    Comma = 1,
    Tab = 2,
}
