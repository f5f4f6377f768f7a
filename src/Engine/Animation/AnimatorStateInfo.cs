namespace Engine.Animation;

/// <summary>What a layer is showing: the state's hashes, its normalised time (growing on past 1), length and looping.</summary>
public readonly record struct AnimatorStateInfo(int FullPathHash, int ShortNameHash, string FullName, float NormalizedTime, float Length, float Speed, bool Loop)
{
    /// <summary>True for the state's full name ("Layer.State") or its short name.</summary>
    public bool IsName(string name) => name == FullName || Animator.StringToHash(name) == ShortNameHash;
}
