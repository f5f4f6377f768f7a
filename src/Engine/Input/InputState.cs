using System.Collections.Frozen;
using System.Numerics;

namespace Engine.Input;

/// <summary>What the input backend saw this frame: one pointer in canvas units, the wheel, keys pressed, focus.</summary>
/// <remarks>A value read every frame: a frame with no key down passes <see cref="NoKeys"/> and makes nothing.</remarks>
public readonly record struct InputState(Vector2 Pointer, bool PointerDown, float Wheel, IReadOnlySet<Key> KeysPressed, bool HasFocus)
{
    /// <summary>The keys of a frame in which none went down, shared.</summary>
    public static readonly IReadOnlySet<Key> NoKeys = FrozenSet<Key>.Empty;

    public static readonly InputState Idle = new(Vector2.Zero, false, 0f, NoKeys, true);

    /// <summary>The keys of both sets: no new set when either is empty.</summary>
    public static IReadOnlySet<Key> Union(IReadOnlySet<Key> a, IReadOnlySet<Key> b)
    {
        if (a.Count == 0)
        {
            return b;
        }

        if (b.Count == 0)
        {
            return a;
        }

        var keys = new HashSet<Key>(a);
        keys.UnionWith(b);
        return keys;
    }
}
