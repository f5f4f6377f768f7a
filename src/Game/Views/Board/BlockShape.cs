namespace Game.Views.Board;

/// <summary>The four block shapes of a theme: the suffix of their pictures and templates, length and direction.</summary>
public readonly record struct BlockShape(string Suffix, int Length, bool Vertical)
{
    public static readonly BlockShape H2 = new("H2", 2, false);
    public static readonly BlockShape H3 = new("H3", 3, false);
    public static readonly BlockShape V2 = new("V2", 2, true);
    public static readonly BlockShape V3 = new("V3", 3, true);

    public static IReadOnlyList<BlockShape> All { get; } = [H2, H3, V2, V3];

    /// <summary>The shape a theme picture or template name ends with ("T001_wood_V3"), if any.</summary>
    public static BlockShape? FromName(string name)
    {
        foreach (var shape in All)
        {
            if (name.EndsWith("_" + shape.Suffix, StringComparison.Ordinal))
            {
                return shape;
            }
        }

        return null;
    }
}
