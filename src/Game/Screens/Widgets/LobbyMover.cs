using System.Numerics;
using Engine.Scene;
using Engine.Timing;

/// <summary>A title decoration that drifts left at a steady speed and jumps back to its right end when it passes its left end.</summary>
public abstract class LobbyMover : Component
{
    public float maxR { get; set; }

    public float maxL { get; set; }

    public float speed { get; set; }

    public Vector3 speedVector { get; private set; }

    public Transform tf => Transform;

    protected override void Start() => speedVector = new Vector3(speed, 0f, 0f);

    protected override void LateUpdate()
    {
        tf.LocalPosition -= speedVector * Time.DeltaTime;
        if (tf.LocalPosition.X < maxL)
        {
            tf.LocalPosition = new Vector3(maxR, 0f, 0f);
        }
    }
}
