namespace Engine.Tests.Text;

/// <summary>A temporary content folder with two shipped font files, a Latin and a Thai font asset and a reference font.</summary>
public sealed class FontContent : IDisposable
{
    public FontContent()
    {
        foreach (var name in new[] { "NotoSans-Regular.ttf", "NotoSansThai-Regular.ttf" })
        {
            Content.Write($"Fonts/Files/{name}", File.ReadAllBytes(RepoContent.PathOf($"Fonts/Files/{name}")));
        }

        Content.Write("Fonts/Latin.json", """{ "files": ["Fonts/Files/NotoSans-Regular"] }""");
        Content.Write("Fonts/Thai.json", """{ "files": ["Fonts/Files/NotoSansThai-Regular", "Fonts/Files/NotoSans-Regular"] }""");
        Content.Write("Fonts/FontRef_Normal.json", """{ "reference": "Fonts/Latin" }""");
    }

    public TempContent Content { get; } = new();

    public void Dispose() => Content.Dispose();
}
