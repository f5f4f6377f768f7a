namespace Engine.Animation;

/// <summary>One layer of an animator controller: its states, the first added being the default.</summary>
public sealed class AnimatorLayer(string name)
{
    private readonly List<AnimatorStateDefinition> states = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorStateDefinition> States => states;

    /// <summary>The state the layer enters at start; the first added unless set.</summary>
    public AnimatorStateDefinition? DefaultState { get; set; }

    /// <summary>Adds a state showing <paramref name="clip"/>; it loops when the clip's wrap mode loops.</summary>
    public AnimatorStateDefinition AddState(string stateName, AnimationClip? clip, float speed = 1f)
    {
        var state = new AnimatorStateDefinition(this, stateName, clip, speed);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorStateDefinition? Find(int hash) => states.Find(s => s.ShortNameHash == hash || s.FullPathHash == hash);
}
