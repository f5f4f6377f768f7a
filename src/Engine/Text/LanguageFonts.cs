using System.Text.Json;
using Engine.Content;
using Engine.Diagnostics;

namespace Engine.Text;

/// <summary>
/// Which real fonts each language draws with, from "Fonts/LanguageFonts.json":
/// <c>{ "default": { "header": path, "normal": path }, "languages": { "ko": { ... } } }</c>.
/// </summary>
public static class LanguageFonts
{
    public const string HeaderReference = "Fonts/FontRef_Header";
    public const string NormalReference = "Fonts/FontRef_Normal";

    private static Table? table;

    /// <summary>The header and normal font paths of <paramref name="language"/>; the default for any other code.</summary>
    public static (string Header, string Normal) For(string language)
    {
        var t = table ??= Read();
        var pair = t.Languages?.GetValueOrDefault(language) ?? t.Default;
        return (pair?.Header ?? string.Empty, pair?.Normal ?? string.Empty);
    }

    /// <summary>Points the two reference fonts at the language's fonts; labels follow at once.</summary>
    public static void Apply(string language)
    {
        var (header, normal) = For(language);
        Point(HeaderReference, header);
        Point(NormalReference, normal);
    }

    internal static void Reset() => table = null;

    private static void Point(string reference, string real)
    {
        var target = Fonts.Load(real);
        var font = Fonts.Load(reference);
        if (font is not null && target is not null)
        {
            font.Replacement = target;
        }
    }

    private static Table Read()
    {
        var text = Assets.LoadText("Fonts/LanguageFonts");
        try
        {
            return (text is null ? null : JsonSerializer.Deserialize<Table>(text, Options)) ?? new Table(null, null);
        }
        catch (JsonException e)
        {
            Log.Error($"[LanguageFonts] Read:: 'Fonts/LanguageFonts' is broken: {e.Message}");
            return new Table(null, null);
        }
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    private sealed record Pair(string? Header, string? Normal);

    private sealed record Table(Pair? Default, Dictionary<string, Pair>? Languages);
}
