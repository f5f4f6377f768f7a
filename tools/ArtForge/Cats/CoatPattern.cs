namespace ArtForge.Cats;

/// <summary>How a coat's colours are laid out over the cat.</summary>
public enum CoatPattern
{
    Solid,
    Tabby,
    Tuxedo,
    Calico,
    Points,
    Tortie,
    Bicolour,
    Spotted,
    Smoke,
    Starry,
    Sakura,
    Sprite,
    Sunny,
}
