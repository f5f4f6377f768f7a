using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>Whether a layer mask (bit n for layer n) holds a layer, an object's layer or a collider's.</summary>
public static class LayerExtension
{
    public static bool Contains(this int layerMask, int layer) => (layerMask & (1 << (layer & 31))) != 0;

    public static bool Contains(this int layerMask, GameObject go) => layerMask.Contains(go.Layer);

    public static bool Contains(this int layerMask, Collider2D collider) => layerMask.Contains(collider.GameObject.Layer);
}
