using Engine.Content;

namespace Zelbo;

/// <summary>The share back end of a platform; this base shares nothing.</summary>
public class SocialShareImpl
{
    public virtual void Share(Texture image, string message, string? title)
    {
    }

    public virtual void Share(string message, string? title)
    {
    }

    /// <summary>Writes <paramref name="image"/> as a PNG under the data folder and answers the full path (empty when it was refused).</summary>
    protected static string WriteImage(Texture image, string filepath) => StreamingAssetUtil.WriteBytes(filepath, PngWriter.Encode(image));
}
