namespace Engine.Animation;

/// <summary>When a queued clip starts.</summary>
public enum QueueMode
{
    /// <summary>Once the clips of its layer have ended (a queued cross-fade begins its fade that long before).</summary>
    CompleteOthers,

    /// <summary>At once, beside whatever plays.</summary>
    PlayNow,
}
