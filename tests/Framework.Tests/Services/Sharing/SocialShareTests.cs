/*
 * Shares a small picture through `DesktopSocialShare` and checks that the file written lies under
 * the shared folder and that its PNG header gives the picture's size. `Folders.Persistent` is
 * static, so the constructor points it at a fresh temp folder, and `Dispose` restores the old path
 * before deleting that folder.
 */
using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Storage;
using Zelbo;

namespace Framework.Tests.Services.Sharing;

/// <summary>The desktop share keeps the picture as a PNG in the data folder's "Shared" folder.</summary>
public sealed class SocialShareTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("share").FullName;
    private readonly string before = Folders.Persistent;

    public SocialShareTests()
    {
        _ = new HeadlessHost();
        Folders.Persistent = folder;
    }

    public void Dispose()
    {
        Folders.Persistent = before;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Share_APicture_WritesAReadablePngOfItsSizeUnderShared()
    {
        var share = new DesktopSocialShare();
        // Unequal sides make a swap of width and height show up; the six pixels below fill 3 × 2.
        var image = new Texture(3, 2);
        image.SetPixels([.. Enumerable.Repeat(new Color(1f, 0f, 0f), 6)]);

        share.Share(image, "Cat Profile", null);

        Assert.StartsWith(Path.Combine(folder, DesktopSocialShare.Folder), share.lastSavedPath, StringComparison.Ordinal);
        Assert.True(PngHeader.TryReadSize(share.lastSavedPath, out var w, out var h));
        Assert.Equal((3, 2), (w, h));
    }
}
