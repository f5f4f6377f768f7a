namespace Engine.Audio;

/// <summary>
/// What the audio toolkit needs from a sound device. Voices are numbered by the backend (0 means nothing plays);
/// a backend without a device reports <see cref="IsReady"/> false and the game runs silent.
/// </summary>
public interface IAudioBackend
{
    bool IsReady { get; }

    /// <summary>A short sound held decoded in memory, or null when the file cannot be read.</summary>
    AudioClip? LoadSound(string file);

    /// <summary>A music track streamed from its file, or null when the file cannot be read.</summary>
    AudioClip? LoadMusic(string file);

    /// <summary>Starts a clip <paramref name="startTime"/> seconds in; returns the voice, or 0.</summary>
    int Play(AudioClip clip, float volume, float startTime, bool loop);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    /// <summary>True until the voice ends or is stopped (a paused voice is still playing).</summary>
    bool IsPlaying(int voice);

    /// <summary>Once per frame: feeds music streams and notices voices that ended.</summary>
    void Update(float deltaTime);
}
