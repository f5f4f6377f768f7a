namespace Engine.UI;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum UiOverflow
{
    /// <summary>Wraps at the width and shrinks the font until the text fits the height.</summary>
    ShrinkContent,

    /// <summary>Wraps at the width and drops the lines that do not fit the height.</summary>
    ClampContent,

    /// <summary>Does not wrap; the rectangle takes the text's size.</summary>
    ResizeFreely,

    /// <summary>Wraps at the width; the height takes the text's.</summary>
    ResizeHeight,
}

/// <summary>Line alignment inside a label's width.</summary>
public enum UiTextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A label's extra pass under the text.</summary>
public enum UiLabelEffect
{
    None,

    /// <summary>One copy offset by the effect distance.</summary>
    Shadow,

    /// <summary>Four copies around the text.</summary>
    Outline,

    /// <summary>Eight copies around the text, for a rounder edge.</summary>
    Outline8,
}
