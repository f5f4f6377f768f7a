using Engine.Scene;
using Engine.UI;

namespace Game.Views.Panels;

/// <summary>An item's reward card "Items/RewardUI/{resource}": one UI picture at its own size, on the UI layer.</summary>
public static class RewardPictureTemplate
{
    public const string Folder = "Items/RewardUI/";

    /// <summary>Above the card panel it is shown on.</summary>
    public const int Depth = 10;

    public static GameObject Build(ItemResource item)
    {
        var root = ViewBuild.Root(Folder + item.Name);
        root.Layer = GameLayers.UI;
        var picture = root.AddComponent<UiSprite>();
        picture.SpriteName = Folder + item.Name;
        picture.MakePixelPerfect();
        picture.Depth = Depth;
        return root;
    }
}
