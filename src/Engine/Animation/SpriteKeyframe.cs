using Engine.Content;

namespace Engine.Animation;

/// <summary>A picture shown from a time (seconds into the clip) until the next key.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite? Sprite);
