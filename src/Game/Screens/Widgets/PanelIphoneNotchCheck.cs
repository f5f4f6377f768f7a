using System.Numerics;
using Engine.Scene;

/// <summary>Positions for a screen notch; this platform has none, so enabling it moves nothing.</summary>
public sealed class PanelIphoneNotchCheck : Component
{
    public Vector3 posNormal { get; set; } = Vector3.Zero;

    public Vector3 posNotch { get; set; } = new(0f, -72f, 0f);
}
