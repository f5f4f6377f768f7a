using Game.Tests.Flow;

namespace Game.Tests.Screens;

/// <summary>
/// The title standing still allocates nothing a frame: no input, sound, clip, routine, sprite or widget step makes
/// anything, and the day checks that poll once a second read the saved data's checked values without garbage.
/// </summary>
public sealed class TitleIdleAllocationTests : IDisposable
{
    private const int Frames = 300;

    private readonly LobbyScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Idle_title_frames_allocate_nothing()
    {
        scope.StartToTitle();
        scope.Driver.Frames(60);
        scope.Driver.Host.Render.KeepsFrames = false;

        var bytes = new long[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            scope.Driver.Frames(1);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(scope.Driver.Host.Render.LastFrame.Count > 10, "the title drew next to nothing");
        var allocating = bytes.Count(b => b != 0);
        Assert.True(allocating == 0, $"{allocating} of {Frames} idle frames allocated: {string.Join(", ", bytes.Where(b => b != 0).Take(8))} bytes");
    }
}
