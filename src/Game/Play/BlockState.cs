using Engine.Animation;
using Engine.Scene;

/// <summary>One look of a block view (at rest, held, let go): plays every clip below it each time it is shown.</summary>
public sealed class BlockState : Component
{
    public List<ClipAnimation> animList { get; } = [];

    /// <summary>Gathers the clips below the look; called once its view's tree is built (a hidden look never wakes).</summary>
    public void Collect()
    {
        animList.Clear();
        animList.AddRange(GameObject.GetComponentsInChildren<ClipAnimation>(includeInactive: true));
    }

    public void Play()
    {
        foreach (var anim in animList)
        {
            anim.Play();
        }
    }
}
