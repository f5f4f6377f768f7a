namespace SoundForge;

/// <summary>The game's sound effects, each a short, soft one-shot.</summary>
public static class Effects
{
    public const int Rate = 44100;

    public static IReadOnlyDictionary<string, Func<Signal>> All { get; } = new Dictionary<string, Func<Signal>>
    {
        // A wooden block settling into its cell.
        ["SFX_Move"] = () => Layer(0.12, (Voices.Noise(Rate, 0.08, 1800, 45, 11), 0, 0.8f), (Voices.Bell(Rate, 180, 0.12, 30, 0.1), 0, 0.9f)),
        // The cat answering a tap: a small rising chirp.
        ["SFX_Cat_click"] = () => Layer(0.16, (Voices.Glide(Rate, 620, 940, 0.15, 0.02, 0.3), 0, 1f)),
        // The cat slipping out of the exit.
        ["SFX_Exit"] = () => Layer(0.42, (Voices.Noise(Rate, 0.4, 900, 7, 23), 0, 0.7f), (Voices.Glide(Rate, 300, 900, 0.38, 0, 0.1), 0.02, 0.5f)),
        // A happy meow when the cat is free.
        ["SFX_Cat_clear"] = () => Layer(0.5, (Voices.Glide(Rate, 700, 1050, 0.22, 0.03, 0.35), 0, 1f), (Voices.Glide(Rate, 1050, 760, 0.25, 0.03, 0.35), 0.2, 1f)),
        // The stage-clear fanfare: a bright arpeggio up to the octave.
        ["SFX_Clear"] = () => Arpeggio(1.1, [72, 76, 79, 84], 0.11, 1.2),
        ["SFX_Coin"] = () => Layer(0.32, (Voices.Bell(Rate, Voices.NoteFrequency(83), 0.1, 18, 0.5), 0, 0.8f), (Voices.Bell(Rate, Voices.NoteFrequency(88), 0.25, 9, 0.5), 0.07, 1f)),
        // One peg of the reward wheel passing the needle.
        ["SFX_SpinClick"] = () => Layer(0.03, (Voices.Noise(Rate, 0.025, 5000, 160, 37), 0, 1f)),
        ["SFX_SpinReward"] = () => Arpeggio(0.9, [79, 83, 86, 91, 95], 0.07, 1.0),
        ["SFX_UI_HintAppear"] = () => Layer(0.45, (Voices.Bell(Rate, Voices.NoteFrequency(81), 0.45, 6, 0.2), 0, 0.8f), (Voices.Glide(Rate, 900, 1400, 0.3, 0, 0.05), 0, 0.25f)),
        ["SFX_UI_HintCollect"] = () => Arpeggio(0.5, [84, 91], 0.09, 0.4),
        // A camera shutter: two dry clicks.
        ["SFX_TakePicture"] = () => Layer(0.2, (Voices.Noise(Rate, 0.04, 4000, 90, 41), 0, 1f), (Voices.Noise(Rate, 0.06, 2500, 70, 43), 0.09, 0.9f)),
    };

    private static Signal Layer(double seconds, params (float[] Samples, double At, float Gain)[] parts)
    {
        var signal = Signal.OfSeconds(Rate, seconds);
        foreach (var (samples, at, gain) in parts)
        {
            signal.Mix(samples, (int)(at * Rate), gain, wrap: false);
        }

        return signal;
    }

    private static Signal Arpeggio(double seconds, int[] notes, double step, double ring) =>
        Layer(seconds, [.. notes.Select((n, i) => (Voices.Bell(Rate, Voices.NoteFrequency(n), ring, 4.5, 0.3), i * step, 1f))]);
}
