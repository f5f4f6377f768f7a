namespace Engine.Audio;

/// <summary>
/// A sound device that plays nothing but keeps count: voices, their volumes, pauses and positions, ending after
/// the clip's length (read from a WAV header, else one second). The headless host and tests use it.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = [];
    private int nextVoice;

    public bool IsReady { get; set; } = true;

    /// <summary>Voices still playing, by number.</summary>
    public IReadOnlyDictionary<int, Voice> Voices => voices;

    /// <summary>Every voice ever started, in order.</summary>
    public List<Voice> Started { get; } = [];

    public AudioClip? LoadSound(string file) => Load(file, streamed: false);

    public AudioClip? LoadMusic(string file) => Load(file, streamed: true);

    public int Play(AudioClip clip, float volume, float startTime, bool loop)
    {
        if (!IsReady)
        {
            return 0;
        }

        var voice = new Voice(++nextVoice, clip, startTime, loop) { Volume = volume, Position = startTime };
        voices[voice.Number] = voice;
        Started.Add(voice);
        return voice.Number;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetPaused(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            v.Paused = paused;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            v.Volume = volume;
        }
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update(float deltaTime)
    {
        // Removing while walking a dictionary is allowed, so a frame makes no copy of the voices.
        foreach (var v in voices.Values)
        {
            if (v.Paused)
            {
                continue;
            }

            v.Position += deltaTime;
            if (v.Position >= v.Clip.Length)
            {
                if (v.Loop && v.Clip.Length > 0f)
                {
                    v.Position %= v.Clip.Length;
                }
                else
                {
                    voices.Remove(v.Number);
                }
            }
        }
    }

    private AudioClip? Load(string file, bool streamed)
    {
        if (!IsReady || !File.Exists(file))
        {
            return null;
        }

        return new AudioClip(Path.GetFileNameWithoutExtension(file), WaveFile.TryReadLength(file, out var s) ? s : 1f, streamed);
    }

    /// <summary>One voice as the fake device holds it.</summary>
    public sealed class Voice(int number, AudioClip clip, float startTime, bool loop)
    {
        public int Number { get; } = number;

        public AudioClip Clip { get; } = clip;

        public float StartTime { get; } = startTime;

        public bool Loop { get; } = loop;

        public float Volume { get; set; }

        public bool Paused { get; set; }

        public float Position { get; set; }
    }
}
