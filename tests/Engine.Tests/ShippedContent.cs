using Engine.Storage;

namespace Engine.Tests;

/// <summary>Installs the repository's own content folder as the packaged folder for one test.</summary>
public sealed class ShippedContent : IDisposable
{
    private readonly string previous = Folders.Content;

    public ShippedContent() => Folders.Content = RepoContent.Root;

    public void Dispose() => Folders.Content = previous;
}
