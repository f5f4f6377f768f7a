/// <summary>Holder of the direction a block lies in.</summary>
public class BlockOrientation
{
    public enum Orientation
    {
        Vertical = 0,
        Horizontal = 1,
    }
}
