namespace ArtForge.Cats;

/// <summary>The eye pictures every cat has; a cat's own shape is its resting look, Closed is the blink.</summary>
public enum EyeShape
{
    Round,
    Sleepy,
    Happy,
    Wide,
    Closed,
}
