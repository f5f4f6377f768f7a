using ArtForge.Core;

namespace ArtForge.Ui;

/// <summary>The icon set as sprites under "UI/Icon/".</summary>
public static class UiIcons
{
    public static IEnumerable<Sprite> Sprites() =>
        Icons.All.Select(icon => Sprite.Units($"UI/Icon/{icon.Name}", Icons.Size, Icons.Size, icon.Draw));
}
