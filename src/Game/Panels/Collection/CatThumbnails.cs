/*
 * Loads default cat thumbnails on first request and keeps them in a static dictionary for later
 * calls.
 */
using System.Globalization;
using Engine.Content;
using Zelbo;

namespace Game.Panels.Collection;

/// <summary>The default thumbnail of each cat, "Thumbnail/Cat/cat_{id:D4}", loaded once per cat.</summary>
public static class CatThumbnails
{
    private static readonly Dictionary<int, Texture?> Loaded = [];

    public static Texture? Get(int catID)
    {
        // A failed load is cached as null and not retried; a destroyed texture is loaded again. Id
        // 7 reads "cat_0007".
        if (!Loaded.TryGetValue(catID, out var texture) || texture is { IsDestroyed: true })
        {
            texture = AssetUtil.Load<Texture>(string.Format(CultureInfo.InvariantCulture, "Thumbnail/Cat/cat_{0:D4}", catID), false);
            Loaded[catID] = texture;
        }

        return texture;
    }
}
