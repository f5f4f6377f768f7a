using Engine.Scene;

/// <summary>Lays out every listed advert container: without a banner at start, then by the stored no-adverts flag.</summary>
public sealed class BannerCheck : Component
{
    public List<PanelBannerCheck> bannerCheckers { get; } = [];

    public void Init()
    {
        foreach (var checker in bannerCheckers)
        {
            checker.SetPosition(true);
        }
    }

    public void UpdateBannerPosition()
    {
        foreach (var checker in bannerCheckers)
        {
            checker.UpdatePosition();
        }
    }
}
