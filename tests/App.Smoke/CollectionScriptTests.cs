using PawSlide;

namespace App.Smoke;

/// <summary>
/// The collection and the decoration editor in the real window through a script: a cushion, a worn item and a
/// sticker dragged to the top right, closed, reopened and shared. The cat's saved picture leaves the sticker out
/// and the shared one keeps it.
/// </summary>
public sealed class CollectionScriptTests : IDisposable
{
    // The bell sticker's yellow, which nothing else in the top quarter of the picture has.
    private const string Bell = "#F8C145";

    private readonly TempFolder data = new();
    private readonly TempFolder shots = new();

    public void Dispose()
    {
        data.Dispose();
        shots.Dispose();
    }

    [WindowFact]
    public void A_cat_decorated_in_the_window_is_saved_without_its_sticker_and_shared_with_it()
    {
        var run = GameProcess.RunInWindow(
            "--scene", "collection", "--data-dir", data.Path, "--script", Path.Combine(RepoPaths.Root, "tests/App.Smoke/Scripts/collection.txt"), "--shots", shots.Path);

        Assert.True(run.ExitCode == ExitCodes.Ok, run.ToString());
        foreach (var shot in new[] { "collection", "editor-open", "editor-stickers", "editor-sticker-placed", "editor-decorated", "collection-after", "editor-shared" })
        {
            using var image = new CanvasImage(Path.Combine(shots.Path, shot + ".png"));
            Assert.True(image.DistinctColours() >= 4, $"the {shot} shot looks blank");
        }

        using var saved = new CanvasImage(Path.Combine(data.Path, "CatProfile", "Cat_1.png"));
        var shared = Assert.Single(Directory.GetFiles(Path.Combine(data.Path, "Shared"), "*.png"));
        using var sharedImage = new CanvasImage(shared);
        Assert.Equal(0, saved.CountNear(Bell, 0, saved.Height / 4, 20));
        Assert.True(sharedImage.CountNear(Bell, 0, sharedImage.Height / 4, 20) > 50, "the shared picture lacks the sticker");
    }
}
