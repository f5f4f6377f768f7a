using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;

namespace Game.Panels.Collection;

/// <summary>
/// The cats' saved profile pictures as textures, one per cat, read from the picture file once and kept until that
/// cat's picture is renewed or the collection lets them all go; a renewed or released texture is destroyed, so
/// opening the collection again and again does not pile textures up. A missing or unreadable file gives none.
/// </summary>
public static class ProfilePictures
{
    private static readonly Dictionary<int, Texture> Cached = [];

    public static int Count => Cached.Count;

    public static Texture? Get(int catID)
    {
        if (Cached.TryGetValue(catID, out var known) && !known.IsDestroyed)
        {
            return known;
        }

        if (GameManager.instance is not { } manager)
        {
            return null;
        }

        var path = manager.GetCatProfilePicFilePath(catID);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (Texture.FromPng(path, File.ReadAllBytes(path)) is not { } texture)
            {
                Log.Warning($"[ProfilePictures] '{path}' is not a PNG; the default thumbnail is shown");
                return null;
            }

            Cached[catID] = texture;
            return texture;
        }
        catch (IOException e)
        {
            Log.Warning($"[ProfilePictures] '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Forgets the cat's texture, so the next <see cref="Get"/> reads the new file.</summary>
    public static void Renew(int catID)
    {
        if (Cached.Remove(catID, out var old))
        {
            GameObject.Destroy(old);
        }
    }

    public static void ReleaseAll()
    {
        foreach (var texture in Cached.Values)
        {
            GameObject.Destroy(texture);
        }

        Cached.Clear();
    }
}
