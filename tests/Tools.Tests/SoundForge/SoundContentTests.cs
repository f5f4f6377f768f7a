/*
 * Renders each effect and song again from the forge's code and compares it with the WAV file in
 * the content folder, so a change to a sound's code fails here until the files are written anew.
 * The id lists feed the two theories, which share the audio and level checks; a third test holds
 * the folder to exactly those ids.
 */
using SoundForge;

namespace Tools.Tests.SoundForge;

/// <summary>The shipped sounds are the forge's output and meet the mixing rules: no DC, no clipping, no clicks.</summary>
public class SoundContentTests
{
    public static TheoryData<string> EffectIds => [.. Effects.All.Keys];

    public static TheoryData<string> SongIds => [.. Song.All.Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void Effect_IsForgeOutput_SilentAtBothEnds(string id)
    {
        var (rate, samples) = WavFile.Read(SoundFile(id));

        var expected = Effects.All[id]();
        // FinishOneShot works on the signal in place, so it must run before the comparison, with
        // the arguments the shipped file was made with.
        expected.FinishOneShot(0.004, 0.7f);
        AssertSameAudio(expected, rate, samples);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        AssertMixed(samples);
    }

    [Theory]
    [MemberData(nameof(SongIds))]
    public void Song_IsForgeOutput_LoopsAcrossAZeroCrossing(string id)
    {
        var (rate, samples) = WavFile.Read(SoundFile(id));

        var expected = Song.All.Single(s => s.Id == id).Render();
        expected.FinishLoop(0.6f);
        AssertSameAudio(expected, rate, samples);
        // Either end may be exactly zero. With the next check, a seam from -0.004 to 0.003 passes,
        // while one from -0.006 to 0.006 fails.
        Assert.True(samples[0] >= 0f && samples[^1] <= 0f, $"loop seam {samples[^1]} -> {samples[0]} is not an upward zero crossing");
        Assert.True(samples[0] - samples[^1] < 0.01f, "loop seam jumps");
        AssertMixed(samples);
    }

    [Fact]
    public void SoundsFolder_HoldsExactlyTheForgedSounds()
    {
        var files = Directory.GetFiles(Path.Combine(RepoPaths.Content, "Sounds"), "*.wav").Select(Path.GetFileNameWithoutExtension).Order();

        Assert.Equal(Effects.All.Keys.Concat(Song.All.Select(s => s.Id)).Order(), files);
    }

    private static string SoundFile(string id) => Path.Combine(RepoPaths.Content, "Sounds", id + ".wav");

    private static void AssertSameAudio(Signal expected, int rate, float[] samples)
    {
        Assert.Equal(expected.SampleRate, rate);
        Assert.Equal(expected.Length, samples.Length);
        // Zip stops at the shorter input, so the length check must come first. The limit below is
        // one and a half 16-bit steps, about 0.000046.
        var worst = expected.Samples.Zip(samples, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 1.5f / short.MaxValue, $"differs from the forge by {worst}; run tools/SoundForge again");
    }

    private static void AssertMixed(float[] samples)
    {
        var peak = samples.Max(Math.Abs);
        Assert.InRange(peak, 0.5f, 0.99f);
        Assert.True(Math.Abs(samples.Average()) < 1e-3, "DC offset");
    }
}
