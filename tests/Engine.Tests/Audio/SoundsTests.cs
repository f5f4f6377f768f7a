/*
 * Checks the sound toolkit by what arrives at a fake device: the voices it holds now (Voices) and
 * those it was ever asked to start (Started). The constructor writes silent WAV files into a
 * temporary content folder and then installs the device; a test calls Sounds and runs frames of
 * 0.1 s to let fades, delays and clip ends happen. Sounds is static, so the host and device made
 * for a test must be in place before its first call.
 */
using System.Text;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine.Tests.Audio;

/// <summary>The audio toolkit against the fake device on a 0.1 s stepped clock.</summary>
public sealed class SoundsTests : IDisposable
{
    private readonly TempContent content = new();
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly HeadlessAudioBackend device = new();

    public SoundsTests()
    {
        // The lengths matter to the tests: Pop ends within three frames, while Title and SFX_Clear
        // outlast the fades. The files are written before Install so that the bank can find them.
        content.Write("Sounds/SFX/SFX_Move.wav", Wave(0.5f));
        content.Write("Sounds/SFX/SFX_Clear.wav", Wave(2f));
        content.Write("Sounds/BGM/Title.wav", Wave(3f));
        content.Write("Sounds/BGM/Play.wav", Wave(3f));
        content.Write("Sounds/Pop.wav", Wave(0.2f));
        content.Write("Sounds/BGM_Night.wav", Wave(1f));
        Sounds.Install(device);
    }

    public void Dispose() => content.Dispose();

    /// <summary>An 8 kHz, 8-bit mono WAV file of that many seconds of silence.</summary>
    private static byte[] Wave(float seconds)
    {
        // One byte a sample at 8000 samples a second, so 0.5 s gives 4000 bytes.
        var data = (int)(seconds * 8000);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: a 44-byte header less 8 is 36, so 4000
        // bytes of samples give 4036.
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // The casts choose the two-byte overload of Write; a plain int would take four bytes and
        // shift the fields after it.
        w.Write((short)1);
        w.Write((short)1);
        w.Write(8000);
        w.Write(8000);
        w.Write((short)1);
        w.Write((short)8);
        w.Write("data"u8);
        w.Write(data);
        w.Write(new byte[data]);
        return stream.ToArray();
    }

    /// <summary>
    /// Fails unless exactly one voice plays the clip, so a lookup also proves that the sound was
    /// started and not doubled.
    /// </summary>
    private HeadlessAudioBackend.Voice Playing(string clip) => Assert.Single(device.Voices.Values, v => v.Clip.Name == clip);

    [Fact]
    public void Bank_TakesIdsFromFileNames_AndCategoriesFromFoldersOrTheMusicPrefix()
    {
        Assert.Equal(Sounds.Sfx, Sounds.Bank.CategoryOf("SFX_Move"));
        Assert.Equal(Sounds.Bgm, Sounds.Bank.CategoryOf("Title"));
        Assert.Equal(Sounds.Sfx, Sounds.Bank.CategoryOf("Pop"));
        Assert.Equal(Sounds.Bgm, Sounds.Bank.CategoryOf("BGM_Night"));
        Assert.Null(Sounds.Bank.CategoryOf("Nope"));
    }

    [Theory]
    [InlineData(1f, 1f, 0.5f, 0.5f)]
    [InlineData(0.4f, 1f, 0.5f, 0.2f)]
    [InlineData(0f, 1f, 1f, 0f)]
    public void Voice_PlaysAtItsVolumeTimesItsCategory(float sfx, float bgm, float volume, float heard)
    {
        // Both categories are set, but only the effects volume may count for an effect: 0.4 times
        // 0.5 is heard as 0.2.
        Sounds.SetCategoryVolume(Sounds.Sfx, sfx);
        Sounds.SetCategoryVolume(Sounds.Bgm, bgm);

        Sounds.Play("SFX_Move", volume);

        Assert.Equal(heard, Playing("SFX_Move").Volume, 4);
    }

    [Fact]
    public void CategoryVolume_ChangesVoicesAlreadyPlaying_OnlyInThatCategory()
    {
        Sounds.Play("SFX_Clear");
        Sounds.PlayMusic("Title");

        Sounds.SetCategoryVolume(Sounds.Sfx, 0.25f);

        Assert.Equal(0.25f, Playing("SFX_Clear").Volume, 4);
        Assert.Equal(1f, Playing("Title").Volume, 4);
    }

    [Fact]
    public void Music_KeepsPlayingSilentlyWhenMusicIsOff_AndIsHeardWhenTurnedOn()
    {
        Sounds.SetCategoryVolume(Sounds.Bgm, 0f);
        Sounds.PlayMusic("Title");
        // Four seconds outlast the three-second track, so the voice is still there only because it
        // loops, even at volume 0.
        host.RunFrames(40);

        var title = Playing("Title");
        Assert.Equal(0f, title.Volume);
        Assert.True(title.Loop);

        Sounds.SetCategoryVolume(Sounds.Bgm, 1f);
        // The voice fetched before the change is read again, which shows that the same voice
        // became audible and no new one was started.
        Assert.Equal(1f, title.Volume);
        Assert.Equal("Title", Sounds.MusicName);
    }

    [Fact]
    public void Music_SameTrackGoesOn_AnotherReplacesIt()
    {
        Sounds.PlayMusic("Title");
        host.RunFrames(5);
        Sounds.PlayMusic("Title", 0.5f);

        // The second PlayMusic must only change the volume; a restart would leave two entries in
        // Started.
        Assert.Single(device.Started);
        Assert.Equal(0.5f, Playing("Title").Volume, 4);

        Sounds.PlayMusic("Play");
        Assert.Equal(["Play"], device.Voices.Values.Select(v => v.Clip.Name));
        Assert.True(device.Started[^1].Clip.Streamed);
    }

    [Fact]
    public void PauseWithFade_FadesTheCategoryOut_ThenPausesIt_ResumeFadesBackIn()
    {
        Sounds.PlayMusic("Title");
        Sounds.Play("SFX_Clear");

        Sounds.PauseCategory(Sounds.Bgm, 0.4f);
        // Half of the 0.4 s fade has passed, so the volume is 0.5 and the voice still runs; it is
        // paused only when the fade has ended, two frames later.
        host.RunFrames(2);
        Assert.Equal(0.5f, Playing("Title").Volume, 3);
        Assert.False(Playing("Title").Paused);

        host.RunFrames(2);
        Assert.True(Playing("Title").Paused);
        Assert.False(Playing("SFX_Clear").Paused);
        Assert.Equal(1f, Playing("SFX_Clear").Volume);

        Sounds.ResumeCategory(Sounds.Bgm, 0.2f);
        // Resuming lifts the pause at once and then raises the volume, reaching 0.5 after one of
        // its two frames.
        Assert.False(Playing("Title").Paused);
        host.RunFrames(1);
        Assert.Equal(0.5f, Playing("Title").Volume, 3);
        host.RunFrames(1);
        Assert.Equal(1f, Playing("Title").Volume, 3);
    }

    [Fact]
    public void MusicStartedWhilePaused_WaitsPausedForTheResume()
    {
        Sounds.PauseCategory(Sounds.Bgm, 0f);

        Sounds.PlayMusic("Play");

        Assert.True(Playing("Play").Paused);
    }

    [Fact]
    public void Delay_HoldsTheStart_AndTheStartTimeIsPassedOn()
    {
        Sounds.Play("SFX_Clear", 1f, delay: 0.3f, startTime: 0.5f);

        // At 0.2 s the 0.3 s delay is still open: the device has heard nothing, but IsPlaying
        // already counts the waiting sound.
        host.RunFrames(2);
        Assert.Empty(device.Started);
        Assert.True(Sounds.IsPlaying("SFX_Clear"));

        host.RunFrames(1);
        Assert.Equal(0.5f, Playing("SFX_Clear").StartTime);
    }

    [Fact]
    public void StopById_StopsPlayingAndDelayedVoices()
    {
        Sounds.Play("SFX_Move");
        Sounds.Play("SFX_Move", delay: 1f);
        Sounds.Play("Pop");

        Sounds.Stop("SFX_Move");
        // 1.5 s go past the one-second delay, so a delayed voice that survived Stop would show up
        // as a second SFX_Move in Started.
        host.RunFrames(15);

        Assert.False(Sounds.IsPlaying("SFX_Move"));
        Assert.Equal(["SFX_Move", "Pop"], device.Started.Select(v => v.Clip.Name));
    }

    [Fact]
    public void FinishedVoice_IsForgotten()
    {
        Sounds.Play("Pop");

        // Three frames make 0.3 s, more than the 0.2 s that Pop lasts.
        host.RunFrames(3);

        Assert.False(Sounds.IsPlaying("Pop"));
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void UnknownSound_IsAnErrorOnce_AndPlaysNothing()
    {
        using var log = new LogCapture();

        Assert.False(Sounds.Play("SFX_Nope"));
        Assert.False(Sounds.Play("SFX_Nope"));

        Assert.Single(log.Errors, e => e.Contains("no sound 'SFX_Nope'"));
        Assert.Empty(device.Started);
    }

    [Fact]
    public void NoDevice_IsSilent_NotAnError()
    {
        using var log = new LogCapture();
        // Takes the place of the device from the constructor, so the calls below meet one that is
        // not ready.
        Sounds.Install(new HeadlessAudioBackend { IsReady = false });

        Assert.False(Sounds.Play("SFX_Move"));
        Sounds.PlayMusic("Title");
        host.RunFrames(2);

        Assert.Empty(log.Errors);
        Assert.True(log.Contains(LogLevel.Info, "no audio device"));
        // The wanted track is remembered although nothing could be played.
        Assert.Equal("Title", Sounds.MusicName);
    }
}
