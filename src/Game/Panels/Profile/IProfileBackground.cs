using Engine.World;

namespace Game.Panels.Profile;

/// <summary>The decoration editor as its stickers see it: the background picture they may be dragged inside.</summary>
public interface IProfileBackground
{
    /// <summary>The background picture's world bounds.</summary>
    Bounds GetProfileBgBounds();
}
