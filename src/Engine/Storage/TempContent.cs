namespace Engine.Storage;

/// <summary>A throw-away content folder, installed as the packaged folder while alive (tests use it, like LogCapture).</summary>
public sealed class TempContent : IDisposable
{
    private readonly string previous = Folders.Content;

    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "pawslide-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Folders.Content = Root;
    }

    public string Root { get; }

    /// <summary>Writes a file by its path under the content folder ("Table/Cats.csv").</summary>
    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string relative, byte[] bytes)
    {
        var file = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    public void Dispose()
    {
        Folders.Content = previous;
        Directory.Delete(Root, recursive: true);
    }
}
