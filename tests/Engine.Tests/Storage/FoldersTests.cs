using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Names confined to a folder: what stays inside is resolved, anything that could leave it is refused.</summary>
public sealed class FoldersTests
{
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "confine-root");

    [Theory]
    [InlineData("save.db", false, "save.db")]
    [InlineData("sub/./save.db", false, "sub/save.db")]
    [InlineData("sub/../save.db", false, "save.db")]
    [InlineData("../save.db", false, null)]
    [InlineData("sub/../../save.db", false, null)]
    [InlineData("../confine-root2/save.db", false, null)]
    [InlineData("", false, null)]
    [InlineData("sa\0ve.db", false, null)]
    [InlineData("..", false, null)]
    public void ARelativeName_IsJoinedInside_OrRefused(string name, bool allowAbsolute, string? inside)
    {
        var expected = inside is null ? null : Path.GetFullPath(Path.Combine(Root, inside));

        Assert.Equal(expected, Folders.Confine(Root, name, allowAbsolute));
    }

    [Theory]
    [InlineData("save.db", true, true)]
    [InlineData("save.db", false, false)]
    [InlineData("../elsewhere.db", true, false)]
    public void AnAbsoluteName_IsTakenOnlyWhenAllowed_AndInside(string relative, bool allowAbsolute, bool taken)
    {
        var absolute = Path.Combine(Root, relative);

        Assert.Equal(taken ? absolute : null, Folders.Confine(Root, absolute, allowAbsolute));
    }

    [Fact]
    public void AFolderWhoseNameOnlyStartsLikeTheRoot_IsOutside()
    {
        Assert.Null(Folders.Confine(Root, Root + "2" + Path.DirectorySeparatorChar + "save.db", allowAbsolute: true));
    }
}
