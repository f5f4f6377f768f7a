using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// The audio toolkit: sounds from the bank by id in categories ("BGM", "SFX", or any other sub-folder) with a
/// volume each, played with a volume, a delay and a start time, stopped by id; one music track by name, which
/// keeps playing silently while its category is at volume 0; a category pause and resume with a fade. Delays
/// and fades run on real time. Without a sound device everything is silent, and that is not an error.
/// </summary>
public static class Sounds
{
    public const string Bgm = "BGM";
    public const string Sfx = "SFX";

    private static readonly Dictionary<string, SoundCategory> Categories = new(StringComparer.Ordinal);
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Walked = [];
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static Voice? music;

    public static IAudioBackend Backend { get; private set; } = new HeadlessAudioBackend { IsReady = false };

    public static SoundBank Bank { get; private set; } = new();

    /// <summary>The name of the music track last started, or null.</summary>
    public static string? MusicName => music?.Id;

    /// <summary>Uses a sound device from now on (hosts install theirs after they start; a fresh start drops it).</summary>
    public static void Install(IAudioBackend backend)
    {
        StopAll();
        Backend = backend;
        Bank = new SoundBank();
        Reported.Clear();
    }

    public static SoundCategory Category(string name)
    {
        if (!Categories.TryGetValue(name, out var category))
        {
            category = new SoundCategory(name);
            Categories[name] = category;
        }

        return category;
    }

    public static void SetCategoryVolume(string category, float volume)
    {
        Category(category).Volume = Math.Clamp(volume, 0f, 1f);
        ApplyVolumes();
    }

    public static float GetCategoryVolume(string category) => Category(category).Volume;

    /// <summary>Fades a category out over <paramref name="fadeSeconds"/>, then pauses its voices.</summary>
    public static void PauseCategory(string category, float fadeSeconds) => Category(category).FadeTo(pause: true, fadeSeconds);

    /// <summary>Resumes a paused category at once and fades it back in.</summary>
    public static void ResumeCategory(string category, float fadeSeconds)
    {
        var c = Category(category);
        c.FadeTo(pause: false, fadeSeconds);
        SetVoicesPaused(category, false);
        ApplyVolumes();
    }

    /// <summary>Plays a sound of the bank; false when nothing will sound (unknown id, no device).</summary>
    public static bool Play(string id, float volume = 1f, float delay = 0f, float startTime = 0f)
    {
        var category = Bank.CategoryOf(id);
        if (category is null)
        {
            ReportOnce(id, $"[Sounds] Play:: no sound '{id}' in the bank");
            return false;
        }

        var voice = new Voice(id, category, volume, delay, startTime, loop: false);
        if (!Backend.IsReady)
        {
            ReportNoDevice();
            return false;
        }

        Voices.Add(voice);
        if (delay <= 0f)
        {
            Begin(voice, streamed: false);
        }

        return true;
    }

    /// <summary>Loads a sound's data now, so its first play does not wait for the file; false when it cannot sound.</summary>
    public static bool Preload(string id) => Backend.IsReady && Bank.Load(id, Backend, streamed: false) is not null;

    /// <summary>Stops every voice of a sound, the delayed ones included.</summary>
    public static void Stop(string id)
    {
        foreach (var v in Voices.Where(v => v.Id == id).ToArray())
        {
            End(v);
        }
    }

    public static bool IsPlaying(string id) => Voices.Exists(v => v.Id == id);

    /// <summary>
    /// Makes a track the music, looping in the "BGM" category. The track already playing goes on; another one
    /// replaces it. With the category at volume 0 the music plays silently.
    /// </summary>
    public static void PlayMusic(string name, float volume = 1f, float delay = 0f, float startTime = 0f)
    {
        if (music is { } current && current.Id == name)
        {
            current.Volume = volume;
            ApplyVolumes();
            return;
        }

        StopMusic();
        if (!Bank.Exists(name))
        {
            ReportOnce(name, $"[Sounds] PlayMusic:: no track '{name}' in the bank");
            return;
        }

        music = new Voice(name, Bgm, volume, delay, startTime, loop: true);
        if (!Backend.IsReady)
        {
            ReportNoDevice();
            return;
        }

        Voices.Add(music);
        if (delay <= 0f)
        {
            Begin(music, streamed: true);
        }
    }

    public static void StopMusic()
    {
        if (music is { } m)
        {
            End(m);
        }

        music = null;
    }

    public static void StopAll()
    {
        foreach (var v in Voices.ToArray())
        {
            End(v);
        }

        music = null;
    }

    private static void Begin(Voice v, bool streamed)
    {
        var clip = Bank.Load(v.Id, Backend, streamed);
        v.BackendVoice = clip is null ? 0 : Backend.Play(clip, v.Volume * Category(v.Category).Effective, v.StartTime, v.Loop);
        v.Started = true;
        if (v.BackendVoice == 0)
        {
            Voices.Remove(v);
            return;
        }

        if (Category(v.Category).Paused)
        {
            Backend.SetPaused(v.BackendVoice, true);
        }
    }

    private static void End(Voice v)
    {
        if (v.Started && v.BackendVoice != 0)
        {
            Backend.Stop(v.BackendVoice);
        }

        Voices.Remove(v);
    }

    private static void ApplyVolumes()
    {
        foreach (var v in Voices)
        {
            if (v.Started)
            {
                Backend.SetVolume(v.BackendVoice, v.Volume * Category(v.Category).Effective);
            }
        }
    }

    private static void ReportOnce(string key, string message)
    {
        if (Reported.Add(key))
        {
            Log.Error(message);
        }
    }

    private static void ReportNoDevice()
    {
        if (Reported.Add("\0device"))
        {
            Log.Info("[Sounds] no audio device: the game runs silent");
        }
    }

    /// <summary>The frame's audio step, on real time: fades, delayed starts, finished voices.</summary>
    internal static void Tick()
    {
        var dt = Time.UnscaledDeltaTime;
        foreach (var c in Categories.Values)
        {
            var wasPaused = c.Paused;
            c.Advance(dt);
            if (c.Paused && !wasPaused)
            {
                SetVoicesPaused(c.Name, true);
            }
        }

        // A copy kept from frame to frame: a voice may end (and leave the list) while the list is walked.
        Walked.Clear();
        Walked.AddRange(Voices);
        foreach (var v in Walked)
        {
            if (!v.Started)
            {
                v.Waited += dt;
                if (v.Waited + 1e-6f >= v.Delay)
                {
                    Begin(v, streamed: v == music);
                }
            }
            else if (!Backend.IsPlaying(v.BackendVoice))
            {
                Voices.Remove(v);
            }
        }

        Walked.Clear();
        ApplyVolumes();
        Backend.Update(dt);
    }

    /// <summary>Pauses or resumes the category's started voices (its own method: a closure in the frame's loop would be made every frame).</summary>
    private static void SetVoicesPaused(string category, bool paused)
    {
        foreach (var v in Voices.Where(v => v.Category == category && v.Started))
        {
            Backend.SetPaused(v.BackendVoice, paused);
        }
    }

    /// <summary>Silence and a silent device, as at a fresh start.</summary>
    internal static void Reset()
    {
        StopAll();
        Categories.Clear();
        Reported.Clear();
        Backend = new HeadlessAudioBackend { IsReady = false };
        Bank = new SoundBank();
    }

    /// <summary>One play, by identity: the same sound may play several times at once.</summary>
    private sealed class Voice(string id, string category, float volume, float delay, float startTime, bool loop)
    {
        public string Id { get; } = id;

        public string Category { get; } = category;

        public float Delay { get; } = delay;

        public float StartTime { get; } = startTime;

        public bool Loop { get; } = loop;

        public float Volume { get; set; } = volume;

        public float Waited { get; set; }

        public bool Started { get; set; }

        public int BackendVoice { get; set; }
    }
}
