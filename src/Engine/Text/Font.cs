namespace Engine.Text;

/// <summary>
/// A font asset: either a real font, a chain of font files tried in order for each character, or a reference
/// font that labels name and whose <see cref="Replacement"/> the language decides.
/// </summary>
public sealed class Font
{
    private Font? replacement;

    internal Font(string path, IReadOnlyList<FontFile> files, Font? defaultReplacement)
    {
        Path = path;
        Files = files;
        replacement = defaultReplacement;
        IsReference = defaultReplacement is not null || files.Count == 0;
    }

    /// <summary>The asset path ("Fonts/FontRef_Normal").</summary>
    public string Path { get; }

    public bool IsReference { get; }

    /// <summary>The font files of a real font, first choice first; empty for a reference font.</summary>
    public IReadOnlyList<FontFile> Files { get; }

    /// <summary>
    /// The font a reference font stands for. Setting it re-lays every label that uses this font. A real font
    /// ignores it; a chain that would loop back is refused.
    /// </summary>
    public Font? Replacement
    {
        get => replacement;
        set
        {
            if (!IsReference || value == replacement)
            {
                return;
            }

            for (var f = value; f is not null; f = f.replacement)
            {
                if (f == this)
                {
                    Diagnostics.Log.Error($"[Fonts] Replacement:: '{value!.Path}' would make '{Path}' stand for itself");
                    return;
                }
            }

            replacement = value;
            Fonts.NotifyChanged();
        }
    }

    /// <summary>The real font after following replacements; null for a reference font that stands for nothing.</summary>
    public Font? Resolve()
    {
        var f = this;
        while (f is { IsReference: true })
        {
            f = f.replacement;
        }

        return f;
    }

    /// <summary>The first file of the chain that has the character, or null.</summary>
    public FontFile? FileFor(int codepoint)
    {
        var real = Resolve();
        if (real is null)
        {
            return null;
        }

        foreach (var file in real.Files)
        {
            if (file.HasGlyph(codepoint))
            {
                return file;
            }
        }

        return null;
    }

    public bool HasGlyph(int codepoint) => FileFor(codepoint) is not null;

    public override string ToString() => $"Font({Path})";
}
