namespace Engine.Animation;

/// <summary>Kinds of animator parameters.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A named value an animator keeps for the code that drives it.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type);
