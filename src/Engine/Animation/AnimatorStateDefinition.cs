namespace Engine.Animation;

/// <summary>A named state of a layer: the clip it shows, its speed and whether it loops.</summary>
public sealed class AnimatorStateDefinition
{
    internal AnimatorStateDefinition(AnimatorLayer layer, string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Loop = clip?.WrapMode is WrapMode.Loop or WrapMode.PingPong;
        FullName = $"{layer.Name}.{name}";
        ShortNameHash = Animator.StringToHash(name);
        FullPathHash = Animator.StringToHash(FullName);
    }

    public string Name { get; }

    /// <summary>The layer's name, a dot and the state's name.</summary>
    public string FullName { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; set; }

    public bool Loop { get; set; }

    public int ShortNameHash { get; }

    public int FullPathHash { get; }

    /// <summary>Seconds of one pass; a state without a clip lasts one second.</summary>
    public float Length => Clip is { Length: > 0f } c ? c.Length : 1f;
}
