/*
 * Calls the audio backend with no device opened and expects null from loads, 0 from Play and no
 * exception from Update.
 */
using Engine.Audio;
using Engine.Raylib.Audio;

namespace Engine.Raylib.Tests.Audio;

/// <summary>The Raylib sound device before any window opened it: silent, never failing.</summary>
public class RaylibAudioBackendTests
{
    [Fact]
    public void WithoutAnOpenDevice_NothingLoadsOrPlays_AndNothingThrows()
    {
        using var backend = new RaylibAudioBackend();
        // GetTempFileName creates the file on disk, so the null loads below are not due to a
        // missing path.
        var file = Path.GetTempFileName();

        Assert.False(backend.IsReady);
        Assert.Null(backend.LoadSound(file));
        Assert.Null(backend.LoadMusic(file));
        Assert.Equal(0, backend.Play(new AudioClip("x", 1f, streamed: false), 1f, 0f, loop: false));
        backend.Update(0.1f);
        File.Delete(file);
    }
}
