namespace SoundForge;

/// <summary>
/// A music loop: a chord progression of whole bars at a tempo, with a pad, a bass and a bell melody picked from
/// the chord's pentatonic neighbours by a seeded walk. Notes that ring past the end wrap to the start, so the
/// loop is seamless.
/// </summary>
public sealed record Song(string Id, int Bpm, int[][] Chords, int Seed, double Swing = 0)
{
    public const int Rate = 22050;

    public static IReadOnlyList<Song> All { get; } =
    [
        // Cosy home tune in C: I - vi - IV - V.
        new("BGM_Default", 92, [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62], [60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]], 101),
        // Garden packs in F, a little brighter.
        new("BGM_Garden", 100, [[53, 57, 60], [58, 62, 65], [50, 53, 57], [55, 58, 62], [53, 57, 60], [58, 62, 65], [55, 58, 62], [60, 64, 67]], 202),
        // Evening packs in A minor, slower.
        new("BGM_Evening", 80, [[57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60], [50, 53, 57], [52, 56, 59]], 303),
        // Travel packs in D, lively.
        new("BGM_Travel", 112, [[50, 54, 57], [55, 59, 62], [52, 55, 59], [57, 61, 64], [50, 54, 57], [55, 59, 62], [57, 61, 64], [50, 54, 57]], 404),
    ];

    public Signal Render()
    {
        var beat = 60.0 / Bpm;
        var bar = beat * 4;
        var signal = Signal.OfSeconds(Rate, bar * Chords.Length);
        var random = new Random(Seed);
        var melodyNote = 72;
        for (var b = 0; b < Chords.Length; b++)
        {
            var chord = Chords[b];
            var barStart = b * bar;
            foreach (var note in chord)
            {
                signal.Mix(Voices.Pad(Rate, Voices.NoteFrequency(note), bar), At(barStart), 0.12f, wrap: true);
            }

            signal.Mix(Voices.Bass(Rate, Voices.NoteFrequency(chord[0] - 12), beat * 1.8), At(barStart), 0.35f, wrap: true);
            signal.Mix(Voices.Bass(Rate, Voices.NoteFrequency(chord[0] - 12), beat * 1.8), At(barStart + (beat * 2)), 0.28f, wrap: true);

            for (var step = 0; step < 8; step++)
            {
                // Rests keep the melody breathing; strong beats always sound.
                if (step % 2 == 1 && random.NextDouble() < 0.45)
                {
                    continue;
                }

                melodyNote = NextMelodyNote(melodyNote, chord, random);
                var at = barStart + (step * beat / 2) + (step % 2 == 1 ? Swing * beat : 0);
                signal.Mix(Voices.Bell(Rate, Voices.NoteFrequency(melodyNote), beat * 1.5, 3.5, 0.3), At(at), 0.3f, wrap: true);
            }
        }

        return signal;

        int At(double seconds) => (int)Math.Round(seconds * Rate);
    }

    /// <summary>A small step to a chord tone or its major-pentatonic neighbour, kept in a singable range.</summary>
    private static int NextMelodyNote(int current, int[] chord, Random random)
    {
        int[] scale = [0, 2, 4, 7, 9];
        var root = chord[0] % 12;
        var candidates = Enumerable.Range(current - 5, 11)
            .Where(n => n is >= 67 and <= 86 && scale.Contains(((n - root) % 12 + 12) % 12) && n != current)
            .ToArray();
        var chordTones = candidates.Where(n => chord.Any(c => (c - n) % 12 == 0)).ToArray();
        var pool = chordTones.Length > 0 && random.NextDouble() < 0.6 ? chordTones : candidates;
        return pool[random.Next(pool.Length)];
    }
}
