using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The data folder follows the XDG rule and is never a path relative to wherever the game was started.</summary>
public class FoldersTests
{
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
