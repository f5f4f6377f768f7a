/*
 * Points the global Folders.Content at a fresh, uniquely named temp folder until disposal, and
 * writes test files into it.
 */
using Engine.Files;
using Engine.Storage;

namespace TestSupport;

/// <summary>A throw-away content folder, installed as the packaged folder for one test.</summary>
public sealed class TempContent : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the old folder before it
    /// is replaced.
    /// </summary>
    private readonly string previous = Folders.Content;

    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "pawslide-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Folders.Content = Root;
    }

    public string Root { get; }

    public string Write(string relative, string text)
    {
        var file = Path.Combine(Root, relative);
        File.WriteAllText(ParentFolder.Ensure(file), text);
        return file;
    }

    public string Write(string relative, byte[] bytes)
    {
        var file = Path.Combine(Root, relative);
        File.WriteAllBytes(ParentFolder.Ensure(file), bytes);
        return file;
    }

    public void Dispose()
    {
        // Restored before the delete, so a delete that throws cannot leave the global on the temp
        // folder.
        Folders.Content = previous;
        Directory.Delete(Root, recursive: true);
    }
}
