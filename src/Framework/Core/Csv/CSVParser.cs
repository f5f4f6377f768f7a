using System.Text;

namespace Zelbo.CSV;

/// <summary>
/// Reads delimited text with quoted fields ("a ""quoted"" field, with a comma"), from strings and files; the
/// separator is a comma or a tab, or guessed from the file's extension.
/// </summary>
public static class CSVParser
{
    private const string AutoFromString = "Delimiter estimation from string is not supported.";

    public static List<string[]> LoadFromString(string data, Delimiter delimiter)
    {
        if (delimiter == Delimiter.Auto)
        {
            throw new ArgumentException(AutoFromString, nameof(delimiter));
        }

        return Parse(data, delimiter);
    }

    /// <summary>
    /// Rows of <typeparamref name="T"/> with properties filled by the header line's names; a line with fewer fields
    /// than headers (a trailing empty line too) is an index-out-of-range error.
    /// </summary>
    public static List<T> LoadFromString<T>(string data, Delimiter delimiter)
        where T : class, new()
    {
        var lines = LoadFromString(data, delimiter);
        var rows = new List<T>();
        if (lines.Count < 2)
        {
            return rows;
        }

        var headers = lines[0];
        foreach (var line in lines.Skip(1))
        {
            if (line.Length < headers.Length)
            {
                throw new IndexOutOfRangeException($"line {rows.Count + 2} has {line.Length} fields for {headers.Length} headers");
            }

            var row = new T();
            for (var i = 0; i < headers.Length; i++)
            {
                SetProperty(row, headers[i], line[i]);
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>The rows of a file; a byte-order mark in the file overrides <paramref name="encoding"/> (UTF-8 when null).</summary>
    public static List<string[]> LoadFromFile(string filepath, Delimiter delimiter, Encoding? encoding)
    {
        var separator = Resolve(filepath, delimiter);
        return LoadFromString(File.ReadAllText(filepath, encoding ?? Encoding.UTF8), separator);
    }

    /// <summary>As <see cref="LoadFromFile"/>, reading without blocking; the file is closed before the task completes.</summary>
    public static async Task<List<string[]>> LoadFromFileAsync(string filepath, Delimiter delimiter, Encoding? encoding, CancellationToken cancellationToken = default)
    {
        var separator = Resolve(filepath, delimiter);
        var text = await File.ReadAllTextAsync(filepath, encoding ?? Encoding.UTF8, cancellationToken).ConfigureAwait(false);
        return LoadFromString(text, separator);
    }

    /// <summary>Every line, a trailing empty line included, as its fields.</summary>
    public static List<string[]> Parse(string data, Delimiter delimiter)
    {
        var separator = delimiter.ToChar();
        ConvertToCrlf(ref data);
        return [.. data.Split("\r\n").Select(line => ParseLine(line, separator))];
    }

    /// <summary>
    /// The fields of one line: empty, quoted (a pair of double quotes inside stands for one) or bare. A trailing
    /// separator adds no field and an empty line has none.
    /// </summary>
    public static string[] ParseLine(string line, Delimiter delimiter = Delimiter.Comma) => ParseLine(line, delimiter.ToChar());

    /// <summary>The delimiter a file's extension stands for: ".csv" a comma, ".tsv" a tab, in any case.</summary>
    public static Delimiter EstimateDelimiter(string filepath)
    {
        var name = Path.GetFileName(filepath);
        var dot = name.LastIndexOf('.');
        var extension = dot < 0 ? string.Empty : name[dot..];
        if (extension.Equals(".csv", StringComparison.OrdinalIgnoreCase))
        {
            return Delimiter.Comma;
        }

        if (extension.Equals(".tsv", StringComparison.OrdinalIgnoreCase))
        {
            return Delimiter.Tab;
        }

        throw new ArgumentException("Delimiter estimation failed. Unknown Extension: " + extension, nameof(filepath));
    }

    /// <summary>Makes every line end (CR LF, a lone CR or a lone LF) a CR LF.</summary>
    public static void ConvertToCrlf(ref string data) =>
        data = data.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Replace("\n", "\r\n", StringComparison.Ordinal);

    /// <summary>Sets the property named <paramref name="header"/> from <paramref name="v"/>; other property types are skipped.</summary>
    public static void SetProperty<T>(T data, string header, string v)
        where T : class => CsvField.Assign(data, header, v, out _);

    private static Delimiter Resolve(string filepath, Delimiter delimiter) =>
        delimiter == Delimiter.Auto ? EstimateDelimiter(filepath) : delimiter;

    private static string[] ParseLine(string line, char separator)
    {
        var fields = new List<string>();
        var position = 0;
        while (position < line.Length)
        {
            var c = line[position];
            if (c == separator || c is '\r' or '\n')
            {
                fields.Add(string.Empty);

                // A line break inside a line ends no field; step over it like the separator.
                position++;
                continue;
            }

            var end = c == '"' ? QuotedFieldEnd(line, position) : -1;
            if (end >= 0)
            {
                fields.Add(Unpair(line[(position + 1)..(end - 1)]));
            }
            else
            {
                end = position;
                while (end < line.Length && line[end] != separator && line[end] is not ('\r' or '\n'))
                {
                    end++;
                }

                fields.Add(Unpair(line[position..end]));
            }

            position = end < line.Length && line[end] == separator ? end + 1 : end;
        }

        return [.. fields];
    }

    /// <summary>
    /// The index just after the closing quote of a quoted field starting at <paramref name="start"/>, or -1. At least
    /// one unit (a character other than a quote, or a doubled quote) must lie between the quotes; when the doubled
    /// quotes run to the end of the line, the last of them closes the field instead.
    /// </summary>
    private static int QuotedFieldEnd(string line, int start)
    {
        var position = start + 1;
        var lastPair = -1;
        while (position < line.Length)
        {
            if (line[position] != '"')
            {
                position++;
            }
            else if (position + 1 < line.Length && line[position + 1] == '"')
            {
                lastPair = position;
                position += 2;
            }
            else
            {
                return position > start + 1 ? position + 1 : -1;
            }
        }

        return lastPair > start + 1 ? lastPair + 1 : -1;
    }

    private static string Unpair(string text) => text.Replace("\"\"", "\"", StringComparison.Ordinal);
}
