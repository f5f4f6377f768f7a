using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Texture = Engine.Content.Texture;

namespace Engine.Desktop;

/// <summary>Graphics-card copies of the engine's textures, loaded once per file with smooth filtering.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> loaded = new(StringComparer.Ordinal);

    /// <summary>The loaded texture, or null (logged once) when its file cannot be loaded.</summary>
    public Texture2D? Get(Texture texture)
    {
        var key = texture.File.Length > 0 ? texture.File : texture.Path;
        if (loaded.TryGetValue(key, out var known))
        {
            return known;
        }

        var result = Load(texture);
        loaded[key] = result;
        return result;
    }

    public void Dispose()
    {
        foreach (var t in loaded.Values)
        {
            if (t is { } texture)
            {
                RL.UnloadTexture(texture);
            }
        }

        loaded.Clear();
    }

    private static Texture2D? Load(Texture texture)
    {
        if (texture.File.Length == 0)
        {
            Log.Error($"[Render] texture '{texture.Path}' has no file to load; it is not drawn");
            return null;
        }

        var gpu = RL.LoadTexture(texture.File);
        if (!RL.IsTextureValid(gpu))
        {
            Log.Error($"[Render] texture '{texture.Path}' could not be loaded from '{texture.File}'; it is not drawn");
            return null;
        }

        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        // Clamped, so smooth filtering at an edge never pulls in pixels from the opposite edge.
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}
