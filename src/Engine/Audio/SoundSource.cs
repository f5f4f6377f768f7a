using Engine.Scene;

namespace Engine.Audio;

/// <summary>A sound of the bank placed on a scene object; it plays when the object starts unless told not to.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The bank id of the sound.</summary>
    public string Clip { get; set; } = string.Empty;

    public bool PlayOnStart { get; set; } = true;

    public float Volume { get; set; } = 1f;

    public bool IsPlaying => Clip.Length > 0 && Sounds.IsPlaying(Clip);

    /// <summary>Loads the sound's data now; false when it cannot sound (unknown id, no device).</summary>
    public bool LoadAudioData() => Clip.Length > 0 && Sounds.Preload(Clip);

    public bool Play() => Clip.Length > 0 && Sounds.Play(Clip, Volume);

    public void Stop()
    {
        if (Clip.Length > 0)
        {
            Sounds.Stop(Clip);
        }
    }

    protected internal override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }
}
