namespace Engine.Animation;

/// <summary>
/// A call a clip makes when playback passes <see cref="Time"/>: the method <see cref="FunctionName"/> of the
/// components on the animated object, with no argument or with <see cref="Parameter"/>.
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Parameter = null);
