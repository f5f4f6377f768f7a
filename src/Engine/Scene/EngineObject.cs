namespace Engine.Scene;

/// <summary>Base of everything that lives in the scene. A destroyed object reads as absent.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a live object; false for null or destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is { IsDestroyed: false };
}
