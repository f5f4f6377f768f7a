using System.Text;

namespace Zelbo;

/// <summary>
/// Format, concatenation, join and path-combine through one reused text buffer, each returning a new text. A call
/// made while the buffer is in use (an argument whose text is built here too) gets a buffer of its own, so it cannot
/// wipe the text being built. For one thread at a time.
/// </summary>
public sealed class StringUtil
{
    private static readonly StringBuilder builder = new();
    private static bool busy;

    public static string Format(string format, object? arg0) => Build((format, arg0), static (b, s) => b.AppendFormat(s.format, s.arg0));

    public static string Format(string format, object? arg0, object? arg1) =>
        Build((format, arg0, arg1), static (b, s) => b.AppendFormat(s.format, s.arg0, s.arg1));

    public static string Format(string format, object? arg0, object? arg1, object? arg2) =>
        Build((format, arg0, arg1, arg2), static (b, s) => b.AppendFormat(s.format, s.arg0, s.arg1, s.arg2));

    /// <summary>The empty text when the format or the argument list is missing or empty.</summary>
    public static string Format(string? format, params object?[]? args) =>
        string.IsNullOrEmpty(format) || args is null || args.Length == 0
            ? string.Empty
            : Build((format, args), static (b, s) => b.AppendFormat(s.format, s.args));

    public static string Concat(string? a, string? b) => Build((a, b), static (s, t) => s.Append(t.a).Append(t.b));

    public static string Concat(string? a, string? b, string? c) => Build((a, b, c), static (s, t) => s.Append(t.a).Append(t.b).Append(t.c));

    public static string Concat(string? a, string? b, string? c, string? d) =>
        Build((a, b, c, d), static (s, t) => s.Append(t.a).Append(t.b).Append(t.c).Append(t.d));

    public static string Concat(params string?[]? args) => Build(args ?? [], static (s, parts) =>
    {
        foreach (var part in parts)
        {
            s.Append(part);
        }
    });

    public static string Concat(object? a, object? b) => Build((a, b), static (s, t) => s.Append(t.a).Append(t.b));

    public static string Concat(object? a, object? b, object? c) => Build((a, b, c), static (s, t) => s.Append(t.a).Append(t.b).Append(t.c));

    public static string Concat(object? a, object? b, object? c, object? d) =>
        Build((a, b, c, d), static (s, t) => s.Append(t.a).Append(t.b).Append(t.c).Append(t.d));

    /// <summary>The text forms in order; a missing element raises a null-reference error.</summary>
    public static string Concat(params object?[]? args) => Build(args ?? [], static (s, parts) =>
    {
        foreach (var part in parts)
        {
            s.Append(part!.ToString());
        }
    });

    public static string Join(string? separator, params string?[]? value) =>
        Build((separator, parts: value ?? []), static (s, t) => JoinInto(s, t.separator, t.parts));

    /// <summary>The text forms with the separator between neighbours; a missing element adds nothing.</summary>
    public static string Join(string? separator, params object?[]? args) =>
        Build((separator, parts: args ?? []), static (s, t) => JoinInto(s, t.separator, t.parts));

    /// <summary>
    /// The parts joined with "/", leading missing or empty parts skipped; nothing is trimmed, so a later empty part or
    /// a part beginning with "/" gives a doubled "/". A missing list raises a null-reference error.
    /// </summary>
    public static string Combine(params string?[] values)
    {
        var result = string.Empty;
        foreach (var value in values)
        {
            result = string.IsNullOrEmpty(result) ? value : Join("/", result, value);
        }

        return result ?? string.Empty;
    }

    private static void JoinInto(StringBuilder s, string? separator, object?[] parts)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (i > 0)
            {
                s.Append(separator);
            }

            s.Append(parts[i]);
        }
    }

    /// <summary>Fills the shared buffer, or a private one when the shared buffer is already being filled.</summary>
    private static string Build<TState>(TState state, Action<StringBuilder, TState> fill)
    {
        if (busy)
        {
            var own = new StringBuilder();
            fill(own, state);
            return own.ToString();
        }

        busy = true;
        try
        {
            builder.Clear();
            fill(builder, state);
            return builder.ToString();
        }
        finally
        {
            busy = false;
        }
    }
}
