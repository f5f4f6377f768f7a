using Engine.Audio;
using Engine.Scene;

/// <summary>Plays one sound of the bank when asked, with its volume, delay and start time.</summary>
public class SoundTriggerPlay : Component
{
    public string audioID { get; set; } = string.Empty;

    public float volume { get; set; } = 1f;

    public float delay { get; set; }

    public float startTime { get; set; }

    public void Play() => Sounds.Play(audioID, volume, delay, startTime);
}
