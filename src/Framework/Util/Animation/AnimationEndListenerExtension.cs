namespace Zelbo;

/// <summary>Progress and speed of the clips an end listener drives.</summary>
public static class AnimationEndListenerExtension
{
    public static float GetProgress(this AnimationEndListener listener) => listener.anim?.GetProgress() ?? 0f;

    public static float GetProgress(this AnimationEndListener listener, string name) => listener.anim?.GetProgress(name) ?? 0f;

    /// <summary>Sets the speed of the listener's own clip.</summary>
    public static void SetSpeed(this AnimationEndListener listener, float speed) =>
        listener.anim.SetSpeed(listener.clip?.Name ?? string.Empty, speed);

    public static void SetSpeed(this AnimationEndListener listener, string name, float speed) => listener.anim.SetSpeed(name, speed);
}
