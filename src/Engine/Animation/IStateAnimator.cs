namespace Engine.Animation;

/// <summary>
/// What waits and helpers read of a state-machine animator: the state playing on a layer, by the hash of its full
/// path ("Layer.State"), and how far it has played (0 at the start, 1 at the end of its first pass, growing on).
/// </summary>
public interface IStateAnimator
{
    int GetCurrentStateFullPathHash(int layer);

    float GetCurrentStateNormalizedTime(int layer);
}
