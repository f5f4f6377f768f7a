using Engine.Scene;

/// <summary>The mark of a level pack beside a play button. Its look comes with the counters and gauges of the play screens.</summary>
public sealed class LevelMark : Component
{
}
