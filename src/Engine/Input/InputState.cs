using System.Numerics;

namespace Engine.Input;

/// <summary>What the input backend saw this frame: one pointer in canvas units, the wheel, keys pressed, focus.</summary>
public sealed record InputState(Vector2 Pointer, bool PointerDown, float Wheel, IReadOnlySet<Key> KeysPressed, bool HasFocus)
{
    public static readonly InputState Idle = new(Vector2.Zero, false, 0f, new HashSet<Key>(), true);
}
