/*
 * Loads sounds and music from files as clips and plays each through a numbered voice. Play hands
 * out the number that Stop, SetPaused, SetVolume and IsPlaying take, and a number with no voice
 * behind it is ignored. Update has to run regularly, since it feeds the music streams, restarts
 * looping sounds and drops voices that have ended. Clips keep their native data until Dispose,
 * which ends the voices first.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>
/// Plays the toolkit's sounds through Raylib's audio device. The window opens the device and says whether it is
/// ready; when it is not, nothing loads or plays. Each play of a sound is an alias of the loaded
/// sound, so one sound can overlap itself; a start time cuts a fresh copy; music is streamed.
/// </summary>
public sealed class RaylibAudioBackend(Func<bool> deviceReady) : IAudioBackend, IDisposable
{
    /// <summary>
    /// Holds playing and paused voices alike; an entry leaves only through Stop.
    /// </summary>
    private readonly Dictionary<int, Voice> voices = [];
    private readonly List<RaylibClip> clips = [];
    private int nextVoice;

    public bool IsReady => deviceReady();

    public AudioClip? LoadSound(string file) => Load(file, "LoadSound", f =>
    {
        var sound = RL.LoadSound(f);
        // The rate is read before the sound is known to be valid, so the floor of 1 keeps the
        // division from meeting zero. 44100 frames at 22050 a second give 2 seconds.
        var rate = Math.Max(1u, sound.Stream.SampleRate);
        return RL.IsSoundValid(sound) ? new RaylibClip(f, (float)sound.FrameCount / rate, sound, default, streamed: false) : null;
    });

    public AudioClip? LoadMusic(string file) => Load(file, "LoadMusic", f =>
    {
        var music = RL.LoadMusicStream(f);
        return RL.IsMusicValid(music) ? new RaylibClip(f, RL.GetMusicTimeLength(music), default, music, streamed: true) : null;
    });

    public int Play(AudioClip clip, float volume, float startTime, bool loop)
    {
        // 0 means nothing was started; real voices count up from 1.
        if (!IsReady || clip is not RaylibClip native)
        {
            return 0;
        }

        Voice voice;
        if (native.Streamed)
        {
            var music = native.Music;
            // Music is a struct, so the flag is set on this local copy, and the voice must store
            // that copy for Update to see it.
            music.Looping = loop;
            RL.PlayMusicStream(music);
            if (startTime > 0f)
            {
                RL.SeekMusicStream(music, startTime);
            }

            voice = new Voice(native, default, music, loop, OwnsSound: false);
            RL.SetMusicVolume(music, volume);
        }
        else
        {
            // A cut copy has its own samples and an alias borrows the clip's, so OwnsSound records
            // which unload call Release must use.
            var (sound, owned) = startTime > 0f ? (CutFrom(native, startTime), true) : (RL.LoadSoundAlias(native.Sound), false);
            voice = new Voice(native, sound, default, loop, OwnsSound: owned);
            RL.SetSoundVolume(sound, volume);
            RL.PlaySound(sound);
        }

        voices[++nextVoice] = voice;
        return nextVoice;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v))
        {
            Release(v);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        // Repeating the current state does nothing.
        if (!voices.TryGetValue(voice, out var v) || v.Paused == paused)
        {
            return;
        }

        v.Paused = paused;
        if (v.Clip.Streamed)
        {
            (paused ? (Action<Music>)RL.PauseMusicStream : RL.ResumeMusicStream)(v.Music);
        }
        else
        {
            (paused ? (Action<Sound>)RL.PauseSound : RL.ResumeSound)(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v))
        {
            return;
        }

        if (v.Clip.Streamed)
        {
            RL.SetMusicVolume(v.Music, volume);
        }
        else
        {
            RL.SetSoundVolume(v.Sound, volume);
        }
    }

    /// <summary>
    /// A paused voice still counts, and so does a finished one until the next Update.
    /// </summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update(float deltaTime)
    {
        // Removing while walking a dictionary is allowed (Stop only removes), so a frame makes no copy of the voices.
        foreach (var (number, v) in voices)
        {
            // Raylib reports a paused sound as not playing, so without this skip it would be
            // restarted or dropped as finished.
            if (v.Paused)
            {
                continue;
            }

            if (v.Clip.Streamed)
            {
                RL.UpdateMusicStream(v.Music);
                if (!RL.IsMusicStreamPlaying(v.Music))
                {
                    Stop(number);
                }
            }
            else if (!RL.IsSoundPlaying(v.Sound))
            {
                // Raylib sounds have no loop flag, so the repeat starts at the first Update after
                // the end; a cut copy repeats from its cut.
                if (v.Loop)
                {
                    RL.PlaySound(v.Sound);
                }
                else
                {
                    Stop(number);
                }
            }
        }
    }

    public void Dispose()
    {
        // Aliases share their clip's samples, so voices are released before clips are unloaded.
        foreach (var number in voices.Keys.ToArray())
        {
            Stop(number);
        }

        foreach (var clip in clips)
        {
            if (clip.Streamed)
            {
                RL.UnloadMusicStream(clip.Music);
            }
            else
            {
                RL.UnloadSound(clip.Sound);
            }
        }

        clips.Clear();
    }

    private static Sound CutFrom(RaylibClip clip, float startTime)
    {
        var wave = RL.LoadWave(clip.File);
        // The binding's SampleCount is raylib's frame count (one sample per channel).
        var first = (int)Math.Min(wave.SampleCount, startTime * wave.SampleRate);
        RL.WaveCrop(ref wave, first, (int)wave.SampleCount);
        var sound = RL.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples by now, so the wave can go.
        RL.UnloadWave(wave);
        return sound;
    }

    private static void Release(Voice v)
    {
        // Music is only stopped here, because the stream belongs to the clip and can be played
        // again.
        if (v.Clip.Streamed)
        {
            RL.StopMusicStream(v.Music);
        }
        else
        {
            RL.StopSound(v.Sound);
            if (v.OwnsSound)
            {
                RL.UnloadSound(v.Sound);
            }
            else
            {
                RL.UnloadSoundAlias(v.Sound);
            }
        }
    }

    private RaylibClip? Load(string file, string operation, Func<string, RaylibClip?> load)
    {
        // A missing file or device gives null without a log entry; only an unreadable file is
        // logged.
        if (!IsReady || !File.Exists(file))
        {
            return null;
        }

        var clip = load(file);
        if (clip is null)
        {
            Log.Error($"[RaylibAudio] {operation}:: cannot read '{file}'");
            return null;
        }

        clips.Add(clip);
        return clip;
    }

    private sealed class RaylibClip(string file, float length, Sound sound, Music music, bool streamed)
        : AudioClip(Path.GetFileNameWithoutExtension(file), length, streamed)
    {
        public string File { get; } = file;

        public Sound Sound { get; } = sound;

        public Music Music { get; } = music;
    }

    /// <summary>
    /// A class record, so setting Paused changes the very voice the dictionary holds.
    /// </summary>
    private sealed record Voice(RaylibClip Clip, Sound Sound, Music Music, bool Loop, bool OwnsSound)
    {
        public bool Paused { get; set; }
    }
}
