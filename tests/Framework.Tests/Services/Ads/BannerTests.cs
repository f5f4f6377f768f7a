/*
 * Follows the banner through Service with ScriptedBanner objects, whose load ends only when
 * AnswerLoad runs. A typical test starts the service, asks for a banner, answers its load and
 * compares the banner's Visible and Destroyed flags with what Service reports. Network.Banners
 * grows by one for each creation, so its count tells a reused banner from a new one. The delay
 * test moves Clock by hand and runs frames so that the waiting request gets a chance to act.
 */
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>The banner: creation on demand, the first-show delay, hide during a load, height and no-ads.</summary>
public sealed class BannerTests : AdFixture
{
    /// <summary>
    /// A half goes to the even neighbour: 50.5 gives 50 and 51.5 gives 52, while 137.6 is no tie
    /// and gives 138.
    /// </summary>
    [Theory]
    [InlineData(50.5f, 50)]
    [InlineData(51.5f, 52)]
    [InlineData(137.6f, 138)]
    public void Height_IsTheSdkHeightRoundedHalfToEven(float pixels, int expected)
    {
        Start();
        Service.ShowBanner(false);
        var banner = Network.Banners[^1];
        banner.HeightPixels = pixels;
        banner.AnswerLoad(true);

        Assert.Equal(expected, Service.bannerHeight);
        Service.HideBanner(false);
        // A hidden banner reads as -1, although the scripted banner still has its pixel height, so
        // callers must not use the value as a size unchecked.
        Assert.Equal(-1, Service.bannerHeight);
    }

    [Fact]
    public void Banner_IsCreatedAtTheBottomWithItsUnit_AndShownWhenLoaded()
    {
        Start();
        Service.ShowBanner(false);
        var banner = Assert.Single(Network.Banners);
        Assert.Equal(("banner-unit", AdBannerPositionType.Bottom), (banner.UnitId, banner.Edge));
        Assert.False(Service.isVisibleBanner);

        banner.AnswerLoad(true);

        Assert.True(banner.Visible);
        Assert.True(Service.isVisibleBanner);
        Assert.True(Service.showBanner);
        Assert.Equal(1, Service.reqCountBanner);
    }

    [Fact]
    public void HideDuringTheLoad_KeepsTheLoadedBannerHidden()
    {
        Start();
        Service.ShowBanner(false);
        // The hide arrives while the load is still open. It does not stop the load, but the later
        // answer must respect it.
        Service.HideBanner(false);

        Network.Banners[^1].AnswerLoad(true);

        Assert.False(Network.Banners[^1].Visible);
        Assert.False(Service.isVisibleBanner);
        Assert.False(Service.showBanner);

        // The banner that loaded while hidden was kept, so this show makes it visible at once,
        // with no second creation.
        Service.ShowBanner(false);
        Assert.True(Network.Banners[^1].Visible);
        Assert.Single(Network.Banners);
    }

    [Fact]
    public void ShownAgainAfterAHide_IsVisible_SoTheNextHideHidesIt()
    {
        Start();
        Service.ShowBanner(false);
        var banner = Network.Banners[^1];
        banner.AnswerLoad(true);
        Service.HideBanner(false);

        Service.ShowBanner(false);
        Assert.True(Service.isVisibleBanner);
        Service.HideBanner(false);

        Assert.False(banner.Visible);
    }

    [Fact]
    public void ShowDuringTheStart_WaitsForTheStart_ThenCountsTheDelayFromThere()
    {
        Service.Init(Options, false, true, false, null);
        Service.SetFirstBannerDelay(30);
        Service.ShowBanner(false);
        // These 20 seconds pass before the start is answered and do not count towards the 30.
        // After the answer, 29 seconds still give no banner and the 30th brings it.
        Clock.Now += TimeSpan.FromSeconds(20);
        Host.RunFrames(1);
        Network.AnswerStart(true);
        // The clock stands still between the answer and this frame, so the delay counts from the
        // same moment whichever of the two begins it.
        Host.RunFrames(1);

        Clock.Now += TimeSpan.FromSeconds(29);
        Host.RunFrames(2);
        Assert.Empty(Network.Banners);

        Clock.Now += TimeSpan.FromSeconds(1);
        Host.RunFrames(1);
        Assert.Single(Network.Banners);
    }

    [Fact]
    public void FailedLoad_IsNotRetried_TheNextShowCreatesANewBanner()
    {
        Start();
        Service.ShowBanner(false);
        Network.Banners[^1].AnswerLoad(false);
        // Two seconds of frames would let a retry appear as a second banner.
        Host.RunSeconds(2);
        Assert.Single(Network.Banners);

        Service.ShowBanner(false);

        Assert.Equal(2, Network.Banners.Count);
        Assert.True(Network.Banners[0].Destroyed);
    }

    [Fact]
    public void ForceDestroy_ThenShow_MakesAFreshBanner()
    {
        Start();
        Service.ShowBanner(false);
        Network.Banners[^1].AnswerLoad(true);

        Service.HideBanner(true);
        Service.ShowBanner(false);

        Assert.True(Network.Banners[0].Destroyed);
        Assert.Equal(2, Service.reqCountBanner);
    }

    [Fact]
    public void NoAds_HidesAndDestroysTheBanner_AndShowsNoMore()
    {
        Start();
        Service.ShowBanner(false);
        Network.Banners[^1].AnswerLoad(true);

        Service.SetNoAds(true);
        // Asking with true instead of false makes no difference once no-ads is set: no second
        // banner is created.
        Service.ShowBanner(true);

        Assert.True(Network.Banners[0].Destroyed);
        Assert.Single(Network.Banners);
        Assert.False(Service.isVisibleBanner);
    }

    [Fact]
    public void FailedStart_LeavesTheBannerOperationsIdle()
    {
        Start(success: false);

        Service.ShowBanner(false);
        // A request that was only postponed would create its banner in these frames.
        Host.RunFrames(3);

        Assert.Empty(Network.Banners);
    }
}
