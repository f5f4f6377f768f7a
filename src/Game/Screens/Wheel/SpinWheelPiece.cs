using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// One sector of a reward wheel: its reward count and pick weight, and the two edge markers whose up directions bound
/// it, clockwise from the left edge to the right one. Degenerate edges give a sector of no width.
/// </summary>
public class SpinWheelPiece : Component
{
    public int itemCount { get; set; }

    public float pickUpRate { get; set; }

    public UiSprite? icon { get; set; }

    public UiLabel? lblCount { get; set; }

    public Transform? leftRange { get; set; }

    public Transform? rightRange { get; set; }

    /// <summary>Degrees between the two edges.</summary>
    public float AngleRange { get; private set; }

    /// <summary>The sector's place in its wheel.</summary>
    public int ID { get; private set; } = -1;

    /// <summary>The reward kind reported when the wheel stops here.</summary>
    public int ItemID { get; protected set; }

    public float PickUpRate => pickUpRate;

    public int ItemCount => itemCount;

    public virtual void Init(int id)
    {
        ID = id;
        AngleRange = leftRange is null || rightRange is null ? 0f : MathF.Abs(SpinWheel.SignedAngle(SpinWheel.UpOf(leftRange), SpinWheel.UpOf(rightRange)));
    }

    /// <summary>Whether the needle pointing along <paramref name="needleDir"/> is inside: the left edge on it or counter-clockwise, the right edge strictly clockwise.</summary>
    public bool Contains(Vector2 needleDir) =>
        leftRange is not null && rightRange is not null
        && SpinWheel.SignedAngle(needleDir, SpinWheel.UpOf(leftRange)) >= 0f
        && SpinWheel.SignedAngle(needleDir, SpinWheel.UpOf(rightRange)) < 0f;

    public void SetIcon(string spriteName)
    {
        if (icon is not null)
        {
            icon.SpriteName = spriteName;
        }
    }

    public void UpdateItemCount()
    {
        if (lblCount is not null)
        {
            lblCount.Text = itemCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
