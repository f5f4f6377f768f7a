using System.Globalization;
using Engine.Content;
using Engine.Scene;
using Zelbo;

/// <summary>
/// Finds the template of a block shape in a theme: "Block/Theme_{folder}/{theme}_{H|V}{2|3}", the folder being the
/// theme name's first part without its first letter ("T012_wood" lives in "Theme_012"). A missing template is
/// logged by the loader and gives null.
/// </summary>
public sealed class BlockThemeInfos : Component
{
    public void Init()
    {
    }

    /// <summary>The template of a shape; the block's kind takes no part in the choice, and lengths other than 2 take the "3" shape.</summary>
    public Template? GetBlockTemplate(string themeType, BlockOrientation.Orientation orientation, BlockType blockType, int length) =>
        AssetUtil.Load<Template>(TemplatePath(themeType, orientation, length), true);

    public static string TemplatePath(string themeType, BlockOrientation.Orientation orientation, int length)
    {
        var name = string.Format(
            CultureInfo.InvariantCulture,
            "{0}_{1}{2}",
            themeType,
            orientation == BlockOrientation.Orientation.Horizontal ? "H" : "V",
            length == 2 ? 2 : 3);
        var first = themeType.Split('_')[0];
        var folder = first.Length > 0 ? first[1..] : first;
        return $"Block/Theme_{folder}/{name}";
    }
}
