using Engine.Diagnostics;

namespace Framework.Tests.Util;

/// <summary>The game's log calls are dropped: nothing reaches the engine log.</summary>
public sealed class LogWrapperTests
{
    [Fact]
    public void EveryEntry_ReachesNoLog()
    {
        using var log = new LogCapture();

        LogWrapper.Log("stage 3 cleared");
        LogWrapper.Log(new DateTime(2025, 1, 1));
        LogWrapper.LogError("ad failed");

        Assert.Empty(log.Entries);
    }
}
