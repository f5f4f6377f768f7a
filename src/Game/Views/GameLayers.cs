using Engine.World;

namespace Game.Views;

/// <summary>The object layers the game puts views on.</summary>
public static class GameLayers
{
    /// <summary>"UI": objects the interface camera draws (portraits, reward pictures, the sticker frame).</summary>
    public const int UI = Camera.UiObjectLayer;
}
