namespace Engine.Audio;

/// <summary>A group of sounds sharing a volume and a pause with a fade.</summary>
public sealed class SoundCategory(string name)
{
    private float fadeFrom;
    private float fadeSeconds;
    private float fadeElapsed;

    public string Name { get; } = name;

    /// <summary>0 to 1.</summary>
    public float Volume { get; internal set; } = 1f;

    /// <summary>The pause fade's share of the volume: 1 when playing, 0 when paused.</summary>
    public float Fade { get; private set; } = 1f;

    /// <summary>Paused, or fading towards the pause.</summary>
    public bool Pausing { get; private set; }

    /// <summary>The fade reached silence and the voices stand paused.</summary>
    public bool Paused => Pausing && Fade <= 0f;

    internal float Effective => Volume * Fade;

    internal void FadeTo(bool pause, float seconds)
    {
        Pausing = pause;
        fadeFrom = Fade;
        fadeSeconds = Math.Max(0f, seconds);
        fadeElapsed = 0f;
        if (fadeSeconds == 0f)
        {
            Fade = pause ? 0f : 1f;
        }
    }

    internal void Advance(float deltaTime)
    {
        var target = Pausing ? 0f : 1f;
        if (Fade == target)
        {
            return;
        }

        fadeElapsed += deltaTime;
        Fade = fadeElapsed >= fadeSeconds ? target : fadeFrom + ((target - fadeFrom) * fadeElapsed / fadeSeconds);
    }
}
