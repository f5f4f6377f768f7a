namespace Zelbo;

public enum AnchorHorizontal
{
    Left = 0,
    Center = 1,
    Right = 2,
}

public enum AnchorVertical
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}

/// <summary>Where a part of a picture lies: its size as fractions, its anchors and its offsets as fractions.</summary>
public sealed class ScreenShotOption
{
    public float width = 0.6f;

    public float height = 0.4f;

    public AnchorHorizontal anchorX = AnchorHorizontal.Center;

    public float offsetX;

    public AnchorVertical anchorY = AnchorVertical.Middle;

    public float offsetY;

    /// <summary>Whether the option keeps the whole picture (the anchors do not matter then).</summary>
    public bool CoversWhole => width == 1f && height == 1f && offsetX == 0f && offsetY == 0f;
}
