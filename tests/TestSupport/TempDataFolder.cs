using Engine.Storage;

namespace TestSupport;

/// <summary>A throw-away persistent data folder inside a throw-away parent, so a name that escapes it shows.</summary>
public sealed class TempDataFolder : IDisposable
{
    private readonly string previous = Folders.Persistent;

    public TempDataFolder()
    {
        Parent = Path.Combine(Path.GetTempPath(), "pawslide-data-" + Guid.NewGuid().ToString("N"));
        Root = Path.Combine(Parent, "data");
        Directory.CreateDirectory(Root);
        Folders.Persistent = Root;
    }

    /// <summary>The folder that holds <see cref="Root"/>; nothing the stores write may land here.</summary>
    public string Parent { get; }

    public string Root { get; }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Every file under the parent folder, relative to it, "/"-separated and sorted.</summary>
    public IEnumerable<string> AllFiles() =>
        Directory.EnumerateFiles(Parent, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Parent, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);

    public void Dispose()
    {
        Folders.Persistent = previous;
        Directory.Delete(Parent, recursive: true);
    }
}
