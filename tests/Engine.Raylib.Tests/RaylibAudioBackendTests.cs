using Engine.Audio;

namespace Engine.Desktop.Tests;

/// <summary>The Raylib sound backend when the window found no sound device: silent, never failing.</summary>
public class RaylibAudioBackendTests
{
    [Fact]
    public void WithoutADevice_NothingLoadsOrPlays_AndNothingThrows()
    {
        using var backend = new RaylibAudioBackend(() => false);
        var file = Path.GetTempFileName();

        Assert.False(backend.IsReady);
        Assert.Null(backend.LoadSound(file));
        Assert.Null(backend.LoadMusic(file));
        Assert.Equal(0, backend.Play(new AudioClip("x", 1f, streamed: false), 1f, 0f, loop: false));
        backend.Update(0.1f);
        File.Delete(file);
    }
}
