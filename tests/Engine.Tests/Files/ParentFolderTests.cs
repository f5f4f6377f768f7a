/*
 * Checks that ParentFolder.Ensure creates the folder that will hold a file and returns the file's
 * full path, without creating the file. Paths are built below a temporary folder that is removed
 * after the test, except for the bare name, which resolves against the working folder.
 */
using Engine.Files;
using Engine.Tests.Support;

namespace Engine.Tests.Files;

/// <summary>The folder a file is written into is made on demand, at any depth, and a bare name needs none.</summary>
public sealed class ParentFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("file.db", "")]
    [InlineData("one/file.db", "one")]
    [InlineData("one/two/three/file.db", "one/two/three")]
    [InlineData("one/../other/file.db", "other")]
    public void Ensure_MakesTheHoldingFolder_AndGivesTheFullPath(string relative, string made)
    {
        var full = ParentFolder.Ensure(folder.File(relative));

        // GetFullPath resolves the dots, so one/../other/file.db comes back as other/file.db under
        // the temporary folder.
        Assert.Equal(Path.GetFullPath(folder.File(relative)), full);
        Assert.True(Directory.Exists(Path.Combine(folder.Path, made)));
        // Writing through the returned path would throw if its folder were missing.
        File.WriteAllText(full, "written");
    }

    [Fact]
    public void Ensure_OfABareName_PointsIntoTheWorkingFolder_WithoutFailing()
    {
        var full = ParentFolder.Ensure("pawslide-bare-name.txt");

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "pawslide-bare-name.txt"), full);
        Assert.False(File.Exists(full));
    }

    [Fact]
    public void Ensure_OfAnExistingFolder_LeavesItsFilesAlone()
    {
        File.WriteAllText(folder.File("kept.txt"), "kept");

        ParentFolder.Ensure(folder.File("new.txt"));

        Assert.Equal("kept", File.ReadAllText(folder.File("kept.txt")));
    }
}
