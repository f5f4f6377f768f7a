using System.Numerics;

namespace Game.Views.Cat;

/// <summary>
/// Where the cat's part pictures go, as the art was drawn: canvas-unit offsets (x right, y down) of each part's
/// pivot from the body's centre, which is the middle of the cat's two-cell block. Ears and eyes, and the face and
/// glasses anchors, are offsets from the head's pivot because they ride on the head.
/// </summary>
public static class CatRig
{
    public const int Length = 2;

    public static readonly Vector2 Tail = new(-60f, 16f);
    public static readonly Vector2 Head = new(40f, -2f);
    public static readonly Vector2 EarLeftOnHead = new(-17f, -19f);
    public static readonly Vector2 EarRightOnHead = new(17f, -19f);
    public static readonly Vector2 EyesOnHead = new(3f, -1f);
    public static readonly IReadOnlyList<Vector2> Paws = [new(27f, 31f), new(51f, 31f)];

    /// <summary>Anchor of body items: where the head meets the chest.</summary>
    public static readonly Vector2 Neck = new(40f, 21f);

    /// <summary>Anchor of face items on the head: the crown.</summary>
    public static readonly Vector2 CrownOnHead = new(0f, -26f);

    /// <summary>Half the body's height as drawn: the cat's underside, where a cushion's seat goes.</summary>
    public const float HalfHeight = 38.5f;

    /// <summary>
    /// The drawn cat's scale in its view. At full size its head crossed into the next column and its cushion hung
    /// half a row below; at this size the cat on its cushion stays inside its two cells, ears at the top edge.
    /// </summary>
    public const float Fit = 0.72f;

    /// <summary>How far (canvas units) the body's centre stands above the cells' middle, leaving the cushion room below.</summary>
    public const float Lift = 12f;

    /// <summary>The cushion's scale: the cat's width, and flatter, a bed under the cat rather than a box.</summary>
    public static readonly Vector2 CushionFit = new(0.72f, 0.5f);

    /// <summary>The body's centre in the view (the first cell's top-left corner), canvas units x right, y down.</summary>
    public static Vector2 BodyCentre => new(77f, 38.5f - Lift);

    /// <summary>The cat's underside in the view, where a cushion's seat goes.</summary>
    public static Vector2 Underside => BodyCentre + new Vector2(0f, HalfHeight * Fit);
}
