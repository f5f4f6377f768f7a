namespace Game.Views;

/// <summary>
/// Sprite sorting orders of the template views, back to front. The cat with its cushion draws in front of the
/// blocks beside it (portrait code raises a cat by 1 more when it makes one); the hint ghost is drawn at -1 by
/// the block pool, under the blocks.
/// </summary>
public static class ViewOrder
{
    public const int Background = -100;
    public const int BoardFrame = -90;
    public const int BoardCells = -80;
    public const int Coin = -2;
    public const int Ghost = -1;
    public const int Block = 0;
    public const int CushionBase = 1;

    /// <summary>The cushion's front lip starts just under the cat's underside, so it reads as in front of the cat from here.</summary>
    public const int CushionLip = 2;
    public const int CatTail = 3;
    public const int CatBody = 4;
    public const int CatEars = 5;
    public const int CatHead = 6;
    public const int CatEyes = 7;
    public const int CatPaws = 8;
    public const int BodyItem = 10;
    public const int FaceItem = 11;
    public const int GlassItem = 12;
    public const int Sticker = 20;
    public const int HintArrow = 30;
    public const int StickerFrame = 40;

    /// <summary>The delete icon stays in front of whatever depth the editor gives its frame.</summary>
    public const int StickerDeleteIcon = 10_000;
}
