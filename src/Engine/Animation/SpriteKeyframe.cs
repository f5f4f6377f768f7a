using Engine.Content;
using Engine.World;

namespace Engine.Animation;

/// <summary>A picture shown from a time (seconds into the clip) until the next key.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite? Sprite);
