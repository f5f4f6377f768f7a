namespace Engine.Text;

/// <summary>
/// The characters laid out so far in each font file. The drawing backend builds one glyph atlas per file and
/// size from this set and builds it again when <see cref="Version"/> moved, so a CJK font never rasterises its
/// whole repertoire, only what the texts use.
/// </summary>
public static class GlyphSets
{
    private static readonly Dictionary<string, SortedSet<int>> Sets = new(StringComparer.Ordinal);

    /// <summary>Grows whenever any set gained a character.</summary>
    public static int Version { get; private set; }

    /// <summary>The characters of <paramref name="file"/> (its full file name) in use; printable ASCII it has at least.</summary>
    public static IReadOnlyCollection<int> For(FontFile file) => SetOf(file);

    /// <summary>The set for a file name as draw commands carry it; empty for a file nobody laid out.</summary>
    public static IReadOnlyCollection<int> For(string file) => Sets.TryGetValue(file, out var set) ? set : [];

    internal static void Note(FontFile file, int codepoint)
    {
        if (SetOf(file).Add(codepoint))
        {
            Version++;
        }
    }

    private static SortedSet<int> SetOf(FontFile file)
    {
        if (!Sets.TryGetValue(file.File, out var set))
        {
            set = [.. Enumerable.Range(0x20, 0x5F).Where(file.HasGlyph)];
            Sets[file.File] = set;
            Version++;
        }

        return set;
    }
}
