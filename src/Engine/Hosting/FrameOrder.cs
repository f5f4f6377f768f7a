namespace Engine.Hosting;

/// <summary>The engine's frame systems by name, in the order they run within their phase.</summary>
public enum FrameOrder
{
    /// <summary>Input: the widget list is brought up to date, anchors laid out, the pointer hit-tested and UI events sent.</summary>
    UiHitTest,

    /// <summary>Input: world touches and drags; after the hit test, so a press on the UI starts no world touch.</summary>
    Gestures,

    /// <summary>Animation: UI tweeners, then the named tweens.</summary>
    Tweens,

    /// <summary>Animation: clip players and animators, on game time.</summary>
    Clips,

    /// <summary>Animation: sound delays, fades and finished voices, on real time.</summary>
    Sound,

    /// <summary>Draw: every camera draws the sprites it shows.</summary>
    WorldSprites,

    /// <summary>Draw: the widgets, above the world.</summary>
    UiWidgets,
}
