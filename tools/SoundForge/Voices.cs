namespace SoundForge;

/// <summary>The few instruments the game's sounds are made of; each returns one note as samples.</summary>
public static class Voices
{
    /// <summary>A soft bell or kalimba: a sine with a quieter octave and fifth, fast attack, exponential decay.</summary>
    public static float[] Bell(int rate, double freq, double seconds, double decay = 6.0, double brightness = 0.35)
    {
        var n = (int)(seconds * rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            var env = Attack(t, 0.004) * Math.Exp(-decay * t);
            var v = Math.Sin(Tau * freq * t)
                + (brightness * Math.Exp(-decay * 1.5 * t) * Math.Sin(Tau * freq * 2 * t))
                + (brightness * 0.4 * Math.Exp(-decay * 2.5 * t) * Math.Sin(Tau * freq * 3 * t));
            s[i] = (float)(v * env);
        }

        return Release(s, rate, 0.01);
    }

    /// <summary>A warm pad: detuned triangles with a slow swell, for chords under the melody.</summary>
    public static float[] Pad(int rate, double freq, double seconds)
    {
        var n = (int)(seconds * rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            var env = Math.Min(1.0, t / 0.35) * Math.Min(1.0, (seconds - t) / 0.45);
            var v = Triangle(freq * 0.997 * t) + Triangle(freq * 1.003 * t) + (0.3 * Math.Sin(Tau * freq * 0.5 * t));
            s[i] = (float)(v * env * 0.5);
        }

        return s;
    }

    /// <summary>A round plucked bass: a sine with a little second harmonic and a soft decay.</summary>
    public static float[] Bass(int rate, double freq, double seconds)
    {
        var n = (int)(seconds * rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            var env = Attack(t, 0.01) * Math.Exp(-2.5 * t);
            s[i] = (float)((Math.Sin(Tau * freq * t) + (0.25 * Math.Sin(Tau * freq * 2 * t))) * env);
        }

        return Release(s, rate, 0.03);
    }

    /// <summary>A tone whose pitch glides from one frequency to another (chirps, meows, whooshes).</summary>
    public static float[] Glide(int rate, double from, double to, double seconds, double vibrato = 0, double harmonics = 0.2)
    {
        var n = (int)(seconds * rate);
        var s = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            var k = t / seconds;
            var f = from * Math.Pow(to / from, k) * (1 + (vibrato * Math.Sin(Tau * 7 * t)));
            phase += f / rate;
            var env = Attack(t, 0.01) * Math.Sin(Math.PI * Math.Min(1.0, k * 1.05));
            s[i] = (float)((Math.Sin(Tau * phase) + (harmonics * Math.Sin(Tau * 2 * phase))) * Math.Max(0, env));
        }

        return s;
    }

    /// <summary>Noise through a one-pole low-pass, shaped by an exponential decay; seeded so output is fixed.</summary>
    public static float[] Noise(int rate, double seconds, double cutoff, double decay, int seed)
    {
        var random = new Random(seed);
        var n = (int)(seconds * rate);
        var s = new float[n];
        var a = Math.Exp(-Tau * cutoff / rate);
        var y = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            y = ((1 - a) * ((random.NextDouble() * 2) - 1)) + (a * y);
            s[i] = (float)(y * Attack(t, 0.002) * Math.Exp(-decay * t));
        }

        return Release(s, rate, 0.005);
    }

    public static double NoteFrequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private const double Tau = Math.PI * 2;

    private static double Attack(double t, double length) => t >= length ? 1.0 : t / length;

    private static double Triangle(double cycles)
    {
        var x = cycles - Math.Floor(cycles);
        return x < 0.5 ? (4 * x) - 1 : 3 - (4 * x);
    }

    /// <summary>Fades the last few milliseconds so a note never ends on a step.</summary>
    private static float[] Release(float[] s, int rate, double seconds)
    {
        var n = Math.Min(s.Length, (int)(seconds * rate));
        for (var i = 0; i < n; i++)
        {
            s[s.Length - 1 - i] *= (float)i / n;
        }

        return s;
    }
}
