using System.Numerics;
using Engine.Scene;
using Engine.World;

/// <summary>An older cover: while active its backdrop sits at the origin and every box collider of the scene is off.</summary>
public sealed class PopUp : Component
{
    public static readonly Vector3 ParkedAt = new(500f, 500f, 0f);

    public Transform? TransBG { get; set; }

    protected override void OnEnable() => Cover(true);

    protected override void OnDisable() => Cover(false);

    private void Cover(bool on)
    {
        if (TransBG is not null)
        {
            TransBG.LocalPosition = on ? Vector3.Zero : ParkedAt;
        }

        foreach (var box in GameObject.FindObjectsOfType<BoxCollider2D>(includeInactive: true))
        {
            box.Enabled = !on;
        }
    }
}
