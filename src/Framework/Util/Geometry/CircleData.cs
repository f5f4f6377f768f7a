namespace Zelbo;

/// <summary>A circle by centre and radius, all zero until set.</summary>
public class CircleData
{
    public float x { get; set; }

    public float y { get; set; }

    public float radius { get; set; }
}
