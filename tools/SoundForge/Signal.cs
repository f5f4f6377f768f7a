namespace SoundForge;

/// <summary>A mono buffer of float samples with the finishing steps every shipped sound goes through.</summary>
public sealed class Signal(int sampleRate, int length)
{
    public int SampleRate { get; } = sampleRate;

    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public static Signal OfSeconds(int sampleRate, double seconds) => new(sampleRate, (int)Math.Round(seconds * sampleRate));

    /// <summary>Adds <paramref name="source"/> starting at sample <paramref name="offset"/>; wraps past the end when looping.</summary>
    public void Mix(float[] source, int offset, float gain, bool wrap)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var at = offset + i;
            if (wrap)
            {
                at %= Length;
            }
            else if (at >= Length)
            {
                break;
            }

            Samples[at] += source[i] * gain;
        }
    }

    private void RemoveDcOffset()
    {
        var mean = Samples.Average();
        for (var i = 0; i < Length; i++)
        {
            Samples[i] -= (float)mean;
        }
    }

    private void Normalize(float peak)
    {
        var max = Samples.Max(Math.Abs);
        if (max <= 0f)
        {
            return;
        }

        var gain = peak / max;
        for (var i = 0; i < Length; i++)
        {
            Samples[i] *= gain;
        }
    }

    /// <summary>
    /// Finishes a one-shot: short fades at both ends so it starts and stops without a click, the DC offset taken
    /// out along the same fade curve (so the ends stay at zero), then peak-normalised.
    /// </summary>
    public void FinishOneShot(double fadeSeconds, float peak)
    {
        var n = Math.Min(Length / 2, (int)(fadeSeconds * SampleRate));
        var window = new float[Length];
        for (var i = 0; i < Length; i++)
        {
            var edge = Math.Min(i, Length - 1 - i);
            window[i] = edge >= n ? 1f : (float)edge / n;
            Samples[i] *= window[i];
        }

        var offset = Samples.Sum() / window.Sum();
        for (var i = 0; i < Length; i++)
        {
            Samples[i] -= offset * window[i];
        }

        Normalize(peak);
    }

    /// <summary>Finishes a music loop: DC offset out, peak-normalised, turned to start at a zero crossing.</summary>
    public void FinishLoop(float peak)
    {
        RemoveDcOffset();
        Normalize(peak);
        RotateToZeroCrossing();
    }

    /// <summary>
    /// Turns a loop so that it starts just after an upward zero crossing; a rotation keeps the loop seamless,
    /// and the first and last samples then sit on either side of zero.
    /// </summary>
    private void RotateToZeroCrossing()
    {
        var start = 0;
        var best = float.MaxValue;
        for (var i = 1; i < Length; i++)
        {
            if (Samples[i - 1] < 0f && Samples[i] >= 0f && Samples[i] - Samples[i - 1] < best)
            {
                best = Samples[i] - Samples[i - 1];
                start = i;
            }
        }

        var rotated = new float[Length];
        for (var i = 0; i < Length; i++)
        {
            rotated[i] = Samples[(start + i) % Length];
        }

        rotated.CopyTo(Samples, 0);
    }
}
