/*
 * Loads sounds and music as clips and plays them as numbered voices, returning null or voice 0
 * when it cannot. `Play` registers a voice under a new number, and the other calls find it by that
 * number until `Stop` removes it. `Update` has to run regularly, because it feeds music streams,
 * restarts looping sounds and retires finished voices. Clips stay loaded until `Dispose`, which
 * ends the voices before unloading what they play from.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays the toolkit's sounds through Raylib's audio device. The window opens the device; when it could not,
/// <see cref="IsReady"/> is false and nothing loads or plays. Each play of a sound is an alias of the loaded
/// sound, so one sound can overlap itself; a start time cuts a fresh copy; music is streamed.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Holds playing and paused voices alike; an entry leaves only through `Stop`, which also
    /// releases its native sound.
    /// </summary>
    private readonly Dictionary<int, Voice> voices = [];
    private readonly List<RaylibClip> clips = [];
    /// <summary>
    /// Incremented before use, so the first voice is 1 and 0 is left to mean that nothing was
    /// played.
    /// </summary>
    private int nextVoice;

    public bool IsReady => Raylib_cs.Raylib.IsAudioDeviceReady();

    public AudioClip? LoadSound(string file)
    {
        if (!IsReady || !File.Exists(file))
        {
            return null;
        }

        var sound = Raylib_cs.Raylib.LoadSound(file);
        if (!Raylib_cs.Raylib.IsSoundValid(sound))
        {
            Log.Error($"[RaylibAudio] LoadSound:: cannot decode '{file}'");
            return null;
        }

        // Length in seconds is frames over rate: 88200 frames at 44100 Hz give 2. The floor of 1
        // keeps a zero rate from dividing by zero.
        var rate = Math.Max(1u, sound.Stream.SampleRate);
        return Keep(new RaylibClip(file, (float)sound.FrameCount / rate, sound, default, streamed: false));
    }

    public AudioClip? LoadMusic(string file)
    {
        if (!IsReady || !File.Exists(file))
        {
            return null;
        }

        var music = Raylib_cs.Raylib.LoadMusicStream(file);
        if (!Raylib_cs.Raylib.IsMusicValid(music))
        {
            Log.Error($"[RaylibAudio] LoadMusic:: cannot open '{file}'");
            return null;
        }

        return Keep(new RaylibClip(file, Raylib_cs.Raylib.GetMusicTimeLength(music), default, music, streamed: true));
    }

    public int Play(AudioClip clip, float volume, float startTime, bool loop)
    {
        // A null clip, or one that another backend made, also ends here with 0.
        if (!IsReady || clip is not RaylibClip native)
        {
            return 0;
        }

        Voice voice;
        if (native.Streamed)
        {
            var music = native.Music;
            // `Music` is a struct, so the flag is set on this local copy. The voice must keep the
            // same copy, since `Update` passes it to Raylib, which reads the flag there.
            music.Looping = loop;
            Raylib_cs.Raylib.PlayMusicStream(music);
            if (startTime > 0f)
            {
                Raylib_cs.Raylib.SeekMusicStream(music, startTime);
            }

            voice = new Voice(native, default, music, loop, OwnsSound: false);
            Raylib_cs.Raylib.SetMusicVolume(music, volume);
        }
        else
        {
            // An alias shares the clip's samples and has its own playback state. A cut copy has
            // its own samples, so the voice must unload it in full; `owned` records which of the
            // two it is.
            var (sound, owned) = startTime > 0f ? (CutFrom(native, startTime), true) : (Raylib_cs.Raylib.LoadSoundAlias(native.Sound), false);
            voice = new Voice(native, sound, default, loop, OwnsSound: owned);
            Raylib_cs.Raylib.SetSoundVolume(sound, volume);
            Raylib_cs.Raylib.PlaySound(sound);
        }

        voices[++nextVoice] = voice;
        return nextVoice;
    }

    public void Stop(int voice)
    {
        // Removing the entry first means a second `Stop`, or an unknown number, does nothing and
        // no voice is released twice.
        if (voices.Remove(voice, out var v))
        {
            Release(v);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var v) || v.Paused == paused)
        {
            return;
        }

        v.Paused = paused;
        if (v.Clip.Streamed)
        {
            (paused ? (Action<Music>)Raylib_cs.Raylib.PauseMusicStream : Raylib_cs.Raylib.ResumeMusicStream)(v.Music);
        }
        else
        {
            (paused ? (Action<Sound>)Raylib_cs.Raylib.PauseSound : Raylib_cs.Raylib.ResumeSound)(v.Sound);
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
            Raylib_cs.Raylib.SetMusicVolume(v.Music, volume);
        }
        else
        {
            Raylib_cs.Raylib.SetSoundVolume(v.Sound, volume);
        }
    }

    /// <summary>
    /// Stays true for a paused voice, and for a finished one until the next `Update` notices.
    /// </summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update(float deltaTime)
    {
        // Walks a snapshot, because `Stop` removes entries during the loop.
        foreach (var (number, v) in voices.ToArray())
        {
            // Raylib reports a paused sound as not playing, so without this skip it would be
            // restarted or stopped as if finished.
            if (v.Paused)
            {
                continue;
            }

            if (v.Clip.Streamed)
            {
                Raylib_cs.Raylib.UpdateMusicStream(v.Music);
                if (!Raylib_cs.Raylib.IsMusicStreamPlaying(v.Music))
                {
                    Stop(number);
                }
            }
            else if (!Raylib_cs.Raylib.IsSoundPlaying(v.Sound))
            {
                if (v.Loop)
                {
                    Raylib_cs.Raylib.PlaySound(v.Sound);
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
        // Voices go first: aliases still point at the samples that the clips below free.
        foreach (var number in voices.Keys.ToArray())
        {
            Stop(number);
        }

        foreach (var clip in clips)
        {
            if (clip.Streamed)
            {
                Raylib_cs.Raylib.UnloadMusicStream(clip.Music);
            }
            else
            {
                Raylib_cs.Raylib.UnloadSound(clip.Sound);
            }
        }

        clips.Clear();
    }

    private static Sound CutFrom(RaylibClip clip, float startTime)
    {
        // Decodes the file again to get samples that can be cropped without touching the shared
        // clip. Starting 1.5 s in at 44100 Hz, `first` is 66150; the minimum holds it within the
        // wave.
        var wave = Raylib_cs.Raylib.LoadWave(clip.File);
        // The binding's SampleCount is raylib's frame count (one sample per channel).
        var first = (int)Math.Min(wave.SampleCount, startTime * wave.SampleRate);
        Raylib_cs.Raylib.WaveCrop(ref wave, first, (int)wave.SampleCount);
        var sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples by now, so the wave can go.
        Raylib_cs.Raylib.UnloadWave(wave);
        return sound;
    }

    private static void Release(Voice v)
    {
        if (v.Clip.Streamed)
        {
            // Only stopped, since the stream belongs to the clip and can be played again.
            Raylib_cs.Raylib.StopMusicStream(v.Music);
        }
        else
        {
            Raylib_cs.Raylib.StopSound(v.Sound);
            if (v.OwnsSound)
            {
                Raylib_cs.Raylib.UnloadSound(v.Sound);
            }
            else
            {
                Raylib_cs.Raylib.UnloadSoundAlias(v.Sound);
            }
        }
    }

    private RaylibClip Keep(RaylibClip clip)
    {
        clips.Add(clip);
        return clip;
    }

    /// <summary>
    /// Just one of `Sound` and `Music` is filled, the other being default; `Streamed` tells which
    /// to use.
    /// </summary>
    private sealed class RaylibClip(string file, float length, Sound sound, Music music, bool streamed)
        : AudioClip(Path.GetFileNameWithoutExtension(file), length, streamed)
    {
        public string File { get; } = file;

        public Sound Sound { get; } = sound;

        public Music Music { get; } = music;
    }

    private sealed record Voice(RaylibClip Clip, Sound Sound, Music Music, bool Loop, bool OwnsSound)
    {
        public bool Paused { get; set; }
    }
}
