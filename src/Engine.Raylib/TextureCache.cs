using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Texture = Engine.Content.Texture;

namespace Engine.Desktop;

/// <summary>Graphics-card copies of the engine's textures, loaded once per file with smooth filtering.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<Texture, Texture2D?> fromBytes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, (Texture2D? Gpu, int Version)> fromPixels = new(ReferenceEqualityComparer.Instance);

    /// <summary>The loaded texture, or null (logged once) when its file cannot be loaded.</summary>
    public Texture2D? Get(Texture texture)
    {
        if (texture.IsReadable)
        {
            return FromPixels(texture);
        }

        if (texture.Png is { } png)
        {
            // Each texture made from bytes is its own picture, even when two share a path (a url).
            if (!fromBytes.TryGetValue(texture, out var made))
            {
                var image = RL.LoadImageFromMemory(".png", png);
                made = Prepare(RL.LoadTextureFromImage(image), texture);
                RL.UnloadImage(image);
                fromBytes[texture] = made;
            }

            return made;
        }

        var key = texture.File.Length > 0 ? texture.File : texture.Path;
        if (loaded.TryGetValue(key, out var known))
        {
            return known;
        }

        var result = Load(texture);
        loaded[key] = result;
        return result;
    }

    /// <summary>Unloads the card copies of made textures that were destroyed, so made pictures do not pile up.</summary>
    public void ReleaseDestroyed()
    {
        foreach (var (texture, gpu) in fromBytes)
        {
            if (texture.IsDestroyed)
            {
                Unload(gpu);
                fromBytes.Remove(texture);
            }
        }

        foreach (var (texture, entry) in fromPixels)
        {
            if (texture.IsDestroyed)
            {
                Unload(entry.Gpu);
                fromPixels.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var t in loaded.Values.Concat(fromBytes.Values).Concat(fromPixels.Values.Select(p => p.Gpu)))
        {
            if (t is { } texture)
            {
                RL.UnloadTexture(texture);
            }
        }

        loaded.Clear();
        fromBytes.Clear();
        fromPixels.Clear();
    }

    private static void Unload(Texture2D? gpu)
    {
        if (gpu is { } texture)
        {
            RL.UnloadTexture(texture);
        }
    }

    /// <summary>The last applied pixels of a texture made in memory, uploaded again after each apply; none before the first.</summary>
    private unsafe Texture2D? FromPixels(Texture texture)
    {
        fromPixels.TryGetValue(texture, out var known);
        if (known.Version == texture.AppliedVersion)
        {
            return known.Gpu;
        }

        if (known.Gpu is { } old)
        {
            RL.UnloadTexture(old);
        }

        var pixels = texture.GetPixels();
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i].ToRaylib();
            (bytes[i * 4], bytes[(i * 4) + 1], bytes[(i * 4) + 2], bytes[(i * 4) + 3]) = (c.R, c.G, c.B, c.A);
        }

        Texture2D? gpu;
        fixed (byte* data = bytes)
        {
            var image = new Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Prepare(RL.LoadTextureFromImage(image), texture);
        }

        fromPixels[texture] = (gpu, texture.AppliedVersion);
        return gpu;
    }

    private static Texture2D? Load(Texture texture)
    {
        if (texture.File.Length == 0)
        {
            Log.Error($"[Render] texture '{texture.Path}' has no file to load; it is not drawn");
            return null;
        }

        return Prepare(RL.LoadTexture(texture.File), texture);
    }

    private static Texture2D? Prepare(Texture2D gpu, Texture texture)
    {
        if (!RL.IsTextureValid(gpu))
        {
            Log.Error($"[Render] texture '{texture.Path}' could not be loaded{(texture.File.Length > 0 ? $" from '{texture.File}'" : " from its bytes")}; it is not drawn");
            return null;
        }

        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        // Clamped, so smooth filtering at an edge never pulls in pixels from the opposite edge.
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}
