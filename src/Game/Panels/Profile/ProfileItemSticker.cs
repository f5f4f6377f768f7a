using System.Numerics;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>A worn item of a portrait: a touch announces it for the editor to frame; it never moves.</summary>
public sealed class ProfileItemSticker : ProfileStickerBase
{
    public override void OnTouchStart(Vector2 touchPos) => EventBus.Dispatch(GameEventType.OnTouchStart_Item, ID);
}
