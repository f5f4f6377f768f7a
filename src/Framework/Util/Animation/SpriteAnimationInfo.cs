using Engine.Content;

namespace Zelbo;

/// <summary>One frame of a sprite animation; its own duration counts when the animation uses frame durations.</summary>
public sealed class SpriteAnimationInfo
{
    public Sprite? frame;
    public float duration;
}
