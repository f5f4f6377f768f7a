namespace Engine.Animation;

/// <summary>What a keyframe track drives on its target object.</summary>
public enum TrackProperty
{
    /// <summary>Local position.</summary>
    Position,

    /// <summary>Local Euler angles in degrees.</summary>
    EulerRotation,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>The picture of the target's sprite renderer.</summary>
    Sprite,

    /// <summary>The alpha of the target's sprite renderer (the key value's X).</summary>
    Alpha,
}
