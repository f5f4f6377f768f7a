namespace Game.Views.Cat;

/// <summary>Each cat's resting eyes, as its art was drawn.</summary>
public static class CatEyes
{
    private static readonly EyeShape[] Cats =
    [
        EyeShape.Round, EyeShape.Sleepy, EyeShape.Wide, EyeShape.Happy, EyeShape.Round, EyeShape.Wide,
        EyeShape.Happy, EyeShape.Sleepy, EyeShape.Wide, EyeShape.Round, EyeShape.Round, EyeShape.Happy,
        EyeShape.Round, EyeShape.Sleepy, EyeShape.Happy, EyeShape.Wide, EyeShape.Round, EyeShape.Sleepy,
        EyeShape.Round, EyeShape.Wide, EyeShape.Wide, EyeShape.Happy, EyeShape.Round, EyeShape.Wide,
    ];

    private static readonly EyeShape[] Daily = [EyeShape.Happy, EyeShape.Round, EyeShape.Wide];

    /// <summary>Cat ids 1 to 24; an id without art rests with round eyes.</summary>
    public static EyeShape ForCat(int id) => id >= 1 && id <= Cats.Length ? Cats[id - 1] : EyeShape.Round;

    /// <summary>The daily puzzle's cats 1 to 3.</summary>
    public static EyeShape ForDaily(int n) => n >= 1 && n <= Daily.Length ? Daily[n - 1] : EyeShape.Round;
}
