using System.Numerics;
using Engine.Scene;

/// <summary>Places a panel's advert container for the banner: lower without adverts, higher on a tall screen.</summary>
public sealed class PanelBannerCheck : Component
{
    public Vector3 posOrg { get; set; } = new(0f, 238f, 0f);

    public Vector3 posNoads { get; set; } = new(0f, 138f, 0f);

    public Vector3 posIphonexOrg { get; set; } = new(0f, 378f, 0f);

    public Vector3 posIphonexNoads { get; set; } = new(0f, 238f, 0f);

    public Vector3 posGalaxy8Org { get; set; } = new(0f, 308f, 0f);

    public Vector3 posGalaxy8Noads { get; set; } = new(0f, 138f, 0f);

    /// <summary>The container that moves; this object when none is set.</summary>
    public GameObject? widAdContainer { get; set; }

    public void SetPosition(bool noAds)
    {
        var target = widAdContainer ?? GameObject;
        target.Transform.LocalPosition = G.isGalaxyS8
            ? (noAds ? posGalaxy8Noads : posGalaxy8Org)
            : (noAds ? posNoads : posOrg);
    }

    public void UpdatePosition() => SetPosition(UserStorage.NoAds);
}
