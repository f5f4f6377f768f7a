using Engine.Storage;

namespace Framework.Tests.Support;

/// <summary>A throw-away packaged folder holding the files a test writes, installed for the life of the scope.</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly string previous = Folders.Content;

    public ContentFolder()
    {
        Root = Directory.CreateTempSubdirectory("pawslide-framework-").FullName;
        Folders.Content = Root;
    }

    public string Root { get; }

    public string Write(string relative, string text)
    {
        var file = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        Folders.Content = previous;
        Directory.Delete(Root, recursive: true);
    }
}
