namespace Engine.UI;

/// <summary>How a sprite fills its rectangle.</summary>
public enum UiSpriteType
{
    /// <summary>The whole texture stretched over the rectangle.</summary>
    Simple,

    /// <summary>9-patch: corners keep their size, edges stretch one way, the centre both.</summary>
    Sliced,

    /// <summary>Only <see cref="UiSprite.FillAmount"/> of the texture shows, along <see cref="UiSprite.FillDirection"/>.</summary>
    Filled,
}

/// <summary>Which way a filled sprite grows.</summary>
public enum UiFillDirection
{
    /// <summary>From the left edge (from the right when inverted).</summary>
    Horizontal,

    /// <summary>From the bottom edge (from the top when inverted).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock (anticlockwise when inverted).</summary>
    Radial360,
}
