/// <summary>The game's older name for the easing curves: the same members as <see cref="Zelbo.EasingUtil"/>.</summary>
public abstract class EasingUtil : Zelbo.EasingUtil
{
    private EasingUtil()
    {
    }
}
