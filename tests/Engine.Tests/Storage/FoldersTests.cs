using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// The data folder follows the XDG rule and is never relative to wherever the game was started; names confined to a
/// folder resolve inside it, and anything that could leave it is refused.
/// </summary>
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

    [Theory]
    [InlineData("/data/xdg", "/home/cat", "/data/xdg/PawSlide")]
    [InlineData(null, "/home/cat", "/home/cat/.local/share/PawSlide")]
    [InlineData("", "/home/cat", "/home/cat/.local/share/PawSlide")]
    // a relative XDG_DATA_HOME is ignored, as the rule says
    [InlineData("relative/data", "/home/cat", "/home/cat/.local/share/PawSlide")]
    [InlineData("./data", "/home/cat", "/home/cat/.local/share/PawSlide")]
    [InlineData("/data/xdg", "", "/data/xdg/PawSlide")]
    [InlineData("/data/xdg", null, "/data/xdg/PawSlide")]
    // no absolute place at all: none, rather than one under the working folder
    [InlineData(null, null, null)]
    [InlineData("", "", null)]
    [InlineData("relative/data", "relative-home", null)]
    [InlineData(null, "~", null)]
    public void LinuxDataFolder_FollowsTheXdgRule(string? xdgDataHome, string? home, string? expected)
    {
        Assert.Equal(expected, Folders.LinuxDataFolder(xdgDataHome, home));
    }
}
