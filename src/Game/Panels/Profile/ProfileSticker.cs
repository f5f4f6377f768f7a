using System.Numerics;
using Engine.World;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// A sticker of a portrait. Inside the editor a touch announces it and a held touch drags it with the finger, kept
/// wholly inside the editor's background; outside the editor (no <see cref="ProfileStickerBase.profile"/>) it
/// neither reports touches nor moves.
/// </summary>
public sealed class ProfileSticker : ProfileStickerBase
{
    /// <summary>The world point of the previous touch sample.</summary>
    public Vector3 touchWorldPosOld { get; private set; }

    public void Init(int itemID, int depth)
    {
        Init(itemID);
        SetDepth(depth);
    }

    public void SetProfilePanel(PanelProfile? profile) => this.profile = profile;

    /// <summary>The first sample only records the point, so a new touch continues from where the sticker stands.</summary>
    public override void OnTouchStart(Vector2 touchPos)
    {
        if (profile is null)
        {
            return;
        }

        touchWorldPosOld = ToWorld(touchPos);
        EventBus.Dispatch(GameEventType.OnTouchStart_Sticker, ID);
    }

    public override void OnTouchDown(Vector2 touchPos)
    {
        if (profile is null)
        {
            return;
        }

        var p = ToWorld(touchPos);
        var delta = p - touchWorldPosOld;
        touchWorldPosOld = p;
        var pos = Transform.Position;
        var bg = profile.GetProfileBgBounds();
        var e = StickerBounds.Extents;
        var x = Clamp(pos.X + delta.X, bg.Min.X + e.X, bg.Max.X - e.X);
        var y = Clamp(pos.Y + delta.Y, bg.Min.Y + e.Y, bg.Max.Y - e.Y);
        Transform.Position = new Vector3(x, y, pos.Z);
    }

    /// <summary>A sticker wider than the background stays centred on it rather than jumping to one edge.</summary>
    private static float Clamp(float v, float min, float max) => min > max ? (min + max) / 2f : Math.Clamp(v, min, max);

    private static Vector3 ToWorld(Vector2 screen) =>
        ColliderTouchChecker.instance.RayCamera is { } camera ? camera.ScreenToWorldPoint(new Vector3(screen, 0f)) : new Vector3(screen, 0f);
}
