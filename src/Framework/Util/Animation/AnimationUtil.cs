using Engine.Animation;

namespace Zelbo;

public static class AnimationUtil
{
    /// <summary>Plays the named clip; an empty or missing name does nothing.</summary>
    public static void Play(ClipAnimation anim, string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            anim.Play(name);
        }
    }
}
