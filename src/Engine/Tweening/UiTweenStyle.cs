namespace Engine.Tweening;

/// <summary>What a UI tweener does at its end.</summary>
public enum UiTweenStyle
{
    /// <summary>Stops and runs its finish callback.</summary>
    Once,

    /// <summary>Starts over from the beginning.</summary>
    Loop,

    /// <summary>Turns round and plays back, for ever.</summary>
    PingPong,
}
