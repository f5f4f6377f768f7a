namespace Engine.UI;

/// <summary>How a panel cuts what it draws.</summary>
public enum UiClipping
{
    /// <summary>Nothing is cut.</summary>
    None,

    /// <summary>Cut at the clip region, fading out over the softness inside its edges.</summary>
    SoftClip,
}
