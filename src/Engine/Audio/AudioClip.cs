namespace Engine.Audio;

/// <summary>A loaded sound as the backend hands it out: its name, length in seconds and whether it is streamed.</summary>
public class AudioClip(string name, float length, bool streamed)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    /// <summary>Streamed from the file while it plays (music) rather than held decoded in memory.</summary>
    public bool Streamed { get; } = streamed;

    public override string ToString() => $"AudioClip({Name})";
}
