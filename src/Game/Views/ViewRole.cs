namespace Game.Views;

/// <summary>The kinds of template views that play and panel code dress with components of their own.</summary>
public enum ViewRole
{
    /// <summary>A block of a theme or a fixed obstacle; dressed on its root (the block-movement slot).</summary>
    Block,

    /// <summary>A stage or daily cat; dressed on its root (the block-movement slot).</summary>
    Cat,

    /// <summary>The hidden coin of a board cell.</summary>
    Coin,

    /// <summary>A worn item (body, face or glasses).</summary>
    WornItem,

    /// <summary>A sticker of the profile picture.</summary>
    Sticker,

    /// <summary>The profile editor's selection frame.</summary>
    StickerBorder,
}
