namespace ArtForge.Core;

/// <summary>A 9-patch border in pixels; all zeros when the sprite is not sliced.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public static Border None => default;

    public bool FitsInside(int width, int height) =>
        Left >= 0 && Top >= 0 && Right >= 0 && Bottom >= 0 && Left + Right < width && Top + Bottom < height;
}
