namespace Game.Views;

/// <summary>
/// Sprite sorting orders of the template views, back to front. Play code raises a cat by 1 when it makes one,
/// so a cat draws over the blocks beside it; the hint ghost is drawn at -1 by the block pool.
/// </summary>
public static class ViewOrder
{
    public const int Background = -100;
    public const int BoardFrame = -90;
    public const int BoardCells = -80;
    public const int CushionBase = -4;

    /// <summary>
    /// The cushion's front lip starts just under the cat's underside, so it reads as in front of the cat from here,
    /// and on the board the blocks of the row below stay whole over it.
    /// </summary>
    public const int CushionLip = -3;
    public const int Coin = -2;
    public const int Ghost = -1;
    public const int Block = 0;
    public const int CatTail = 1;
    public const int CatBody = 2;
    public const int CatEars = 3;
    public const int CatHead = 4;
    public const int CatEyes = 5;
    public const int CatPaws = 6;
    public const int BodyItem = 10;
    public const int FaceItem = 11;
    public const int GlassItem = 12;
    public const int Sticker = 20;
    public const int HintArrow = 30;
    public const int StickerFrame = 40;

    /// <summary>The delete icon stays in front of whatever depth the editor gives its frame.</summary>
    public const int StickerDeleteIcon = 10_000;
}
