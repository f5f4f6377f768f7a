namespace ArtForge.Cats;

/// <summary>The pieces a cat is assembled from.</summary>
public enum CatPart
{
    Body,
    Head,
    EarLeft,
    EarRight,
    Eyes,
    Tail,
    Paw,
}
