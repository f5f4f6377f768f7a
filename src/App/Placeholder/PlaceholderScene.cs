using Engine.Hosting;
using Engine.Scene;

namespace PawSlide.Placeholder;

/// <summary>
/// Stands in for the start-up scene until the game's own screens exist: the title and an empty board.
/// Temporary; it goes when the start-up scene lands.
/// </summary>
public static class PlaceholderScene
{
    public const string Name = "placeholder";

    public static void Build()
    {
        new GameObject("PlaceholderBoard").AddComponent<PlaceholderBoard>();
        // Nothing loads behind it: the player can act from the first frame.
        Application.Interactive = true;
    }
}
