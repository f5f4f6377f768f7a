using System.Numerics;

namespace Engine.World;

/// <summary>A rectangular touch area, <see cref="Size"/> in local units, centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Sizes the box to a sprite renderer's local rectangle.</summary>
    public void FitTo(SpriteRenderer renderer)
    {
        var (min, max) = renderer.LocalRect();
        Size = max - min;
        Offset = (min + max) / 2f;
    }

    protected override bool ContainsLocal(Vector2 local) =>
        MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
}
