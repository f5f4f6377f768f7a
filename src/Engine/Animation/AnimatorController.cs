namespace Engine.Animation;

/// <summary>The definition an animator plays: layers of named states, each showing a clip, and parameters.</summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<AnimatorParameter> parameters = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Every clip the states show, each once, in the order the states were added.</summary>
    public IReadOnlyList<AnimationClip> AnimationClips =>
        [.. layers.SelectMany(l => l.States).Select(s => s.Clip).OfType<AnimationClip>().Distinct()];

    /// <summary>Adds a layer; the first one is conventionally named "Base Layer".</summary>
    public AnimatorLayer AddLayer(string layerName)
    {
        var layer = new AnimatorLayer(layerName);
        layers.Add(layer);
        return layer;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type)
    {
        parameters.Add(new AnimatorParameter(parameterName, type));
        return this;
    }
}
