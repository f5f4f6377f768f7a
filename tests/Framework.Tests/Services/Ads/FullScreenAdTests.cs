/*
 * Takes interstitial and rewarded-video requests through Service to their single result. A show
 * request normally records a load, which the test answers with Fill or Fail; frames then let the
 * service's poll find the advert and show it, and the test raises Open, Earn, Close or Fail on it
 * as an SDK would. Results collects each request's name and outcome, and the count of
 * Network.Loads shows whether a new fetch followed. Frames are needed between a fill and a close,
 * because an advert that arrives after its request is shown by the poll and not by the load
 * answer.
 */
using Engine.Diagnostics;
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>Interstitial and rewarded-video show requests: polls, time-outs, retries and one result per request.</summary>
public sealed class FullScreenAdTests : AdFixture
{
    [Fact]
    public void LoadedAdvert_ShowsAtTheFirstPoll_AboutATenthOfASecondAfterTheLoadAnswer()
    {
        Start();
        Service.ShowInterstitial(Request("show"), 10);
        Host.RunFrames(3);
        var ad = Network.LastLoad.Fill();

        // The first frame after the fill shows nothing and the second does, so the load answer
        // itself never calls Show.
        Host.RunFrames(1);
        Assert.Equal(0, ad.Shows);
        Host.RunFrames(1);
        Assert.Equal(1, ad.Shows);

        ad.Open();
        ad.Close();
        Assert.Equal(["show:True"], Results);
        // One load belongs to the request; the other is the fetch that follows the close, so that
        // the next advert is ready early.
        Assert.Equal(2, Network.Loads.Count);
    }

    [Fact]
    public void ShowRequest_FindingALoadedAdvert_ShowsItAtOnce()
    {
        Start();
        Service.FetchInterstitial();
        var ad = Network.LastLoad.Fill();

        // No frame runs before the check, so the advert is shown inside this call, and the earlier
        // fetch serves the request without a second load.
        Service.ShowInterstitial(Request("show"), 10);

        Assert.Equal(1, ad.Shows);
        Assert.Single(Network.Loads);
    }

    [Fact]
    public void SecondShowRequest_ReplacesTheFirst_WhichHearsFalse()
    {
        Start();
        Service.ShowInterstitial(Request("first"), 10);
        Service.ShowInterstitial(Request("second"), 10);
        // The first request hears False while the second is being made. That is its only result,
        // as the final list confirms.
        Assert.Equal(["first:False"], Results);

        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);
        ad.Close();

        Assert.Equal(["first:False", "second:True"], Results);
    }

    [Fact]
    public void AnswerOfAReplacedLoad_IsIgnored_AndItsAdvertDestroyed()
    {
        Start();
        Service.FetchInterstitial();
        var fetchLoad = Network.LastLoad;
        Service.ShowInterstitial(Request("show"), 10);
        var showLoad = Network.LastLoad;

        // The show request began a load of its own, so the older load no longer counts. If its
        // failure were heard, the pending request would end with False here.
        fetchLoad.Fail("no fill");
        Assert.Empty(Results);
        var ad = showLoad.Fill();
        Host.RunFrames(2);
        ad.Close();
        Assert.Equal(["show:True"], Results);

        Service.ShowRewardVideo(Request("video"), 10);
        var first = Network.LastLoad;
        Service.ShowRewardVideo(Request("video2"), 10);
        // An advert delivered to a replaced load has no request left to show it, so it is
        // destroyed as soon as it arrives.
        var late = first.Fill();
        Assert.True(late.Destroyed);
        Assert.Equal(0, late.Shows);
    }

    [Fact]
    public void LoadError_ReportsFalse_AndLoadsNothingMore()
    {
        Start();
        using var log = new LogCapture();
        Service.ShowRewardVideo(Request("show"), 10);
        Network.LastLoad.Fail("no fill");
        // Twelve seconds outlast the request's time-out of 10, so a second result from that
        // time-out would show up in the list.
        Host.RunSeconds(12);

        Assert.Equal(["show:False"], Results);
        Assert.Single(Network.Loads);
        Assert.Contains(log.Errors, e => e.Contains("no fill", StringComparison.Ordinal));
    }

    [Fact]
    public void AdvertThatCannotBeShown_TimesOutAfterTheRequestTimeOut_AndFetchesOnce()
    {
        Start();
        Service.ShowInterstitial(Request("show"), 2);
        var started = Time.RealtimeSinceStartup;
        // The load succeeds but CanShow stays false, so the polls pass the advert by until the 2
        // seconds are over.
        Network.LastLoad.Fill(showable: false);

        Assert.True(Host.RunUntil(() => Results.Count > 0, 100));
        // The upper bound leaves a tenth of a second, since the time-out is noticed at a poll and
        // not at the exact moment.
        Assert.InRange(Time.RealtimeSinceStartup - started, 2f, 2.1f);
        Assert.Equal(["show:False"], Results);
        Assert.True(Service.isRequestInterstitialTimeout);
        // The request's load and one fetch after the time-out make two.
        Assert.Equal(2, Network.Loads.Count);
    }

    [Fact]
    public void LoadThatNeverAnswers_IsCutOffAtTheTimeOut_AndItsLateAnswerIgnored()
    {
        Start();
        Service.ShowRewardVideo(Request("show"), 10);
        var hung = Network.LastLoad;

        // The two runs lie on either side of the limit: at 9.9 seconds nothing is reported, at
        // 10.1 the request has failed.
        Host.RunSeconds(9.9f);
        Assert.Empty(Results);
        Host.RunSeconds(0.2f);
        Assert.Equal(["show:False"], Results);
        Assert.True(Service.isRequestVideoTimeout);

        // The request has already had its False, so this advert is destroyed unseen and adds no
        // result.
        var late = hung.Fill();
        Host.RunSeconds(1);
        Assert.True(late.Destroyed);
        Assert.Equal(0, late.Shows);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ShowRequest_WithoutStartOrNetwork_FailsAtOnce_WithoutLoading(bool started, bool network)
    {
        if (started)
        {
            Start();
        }

        // Replaced only after Start, so in the second case the service has started and the missing
        // network alone makes the requests fail.
        ServiceDevice.CanUseInternet = () => network;

        Service.ShowInterstitial(Request("interstitial"), 10);
        Service.ShowRewardVideo(Request("video"), 10);

        Assert.Equal(["interstitial:False", "video:False"], Results);
        Assert.Empty(Network.Loads);
    }

    [Fact]
    public void FailedShow_ReportsFalse_AndFetchesAgainWhileTheRetryCountIsBelowTwo()
    {
        Start();
        Service.ShowInterstitial(Request("show"), 10);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);
        ad.Fail("show failed");
        Assert.Equal(["show:False"], Results);
        Assert.Equal(2, Network.Loads.Count);

        // The fetch load raised the count to 2: its failure fetches no more.
        var again = Network.LastLoad.Fill();
        // This request finds the filled advert and shows it at once, so the Fail below is a failed
        // show and not a failed load.
        Service.ShowInterstitial(Request("second"), 10);
        again.Fail("show failed");
        Assert.Equal(2, Network.Loads.Count);
    }

    [Fact]
    public void Fetch_DropsThePendingRequest_WithFalse()
    {
        Start();
        Service.ShowInterstitial(Request("show"), 10);

        // A plain fetch replaces the load the request was waiting for, so the request has to be
        // ended here or its caller would never hear.
        Service.FetchInterstitial();

        Assert.Equal(["show:False"], Results);
    }

    [Fact]
    public void OpenedAdvert_ReportsTheSecondsSinceItsLoadStarted_Once()
    {
        Start();
        var opened = new List<float>();
        Service.onOpenedAd.AddListener(opened.Add);
        Service.ShowInterstitial(Request("show"), 10);
        // The time runs from the start of the load: half a second before the fill and two frames
        // before the opening give about 0.6.
        Host.RunSeconds(0.5f);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);

        ad.Open();
        // The second Open must not reach the listener, which is why Assert.Single reads the list
        // below.
        ad.Open();

        var seconds = Assert.Single(opened);
        Assert.InRange(seconds, 0.55f, 0.65f);
    }

    [Fact]
    public void Video_RewardedDuringTheShow_SucceedsOnClose()
    {
        Start();
        Service.ShowRewardVideo(Request("video"), 10);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);

        ad.Earn();
        // The reward came before the close, so the result is there at once, without another frame.
        ad.Close();

        Assert.Equal(["video:True"], Results);
        Assert.Equal(2, Network.Loads.Count);
    }

    [Fact]
    public void Video_ClosedBeforeALateReward_SucceedsAtThePollAfterTheReward()
    {
        Start();
        Service.ShowRewardVideo(Request("video"), 10);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);
        // A close without a reward decides nothing yet, because the reward may come after it. The
        // polls go on looking for it.
        ad.Close();
        Host.RunSeconds(0.5f);
        Assert.Empty(Results);

        ad.Earn();
        Host.RunSeconds(0.1f);

        Assert.Equal(["video:True"], Results);
    }

    [Fact]
    public void Video_ClosedWithoutAReward_GivesUpAtTheFifteenthPoll_WithFalse()
    {
        Start();
        using var log = new LogCapture();
        Service.ShowRewardVideo(Request("video"), 10);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);
        ad.Close();

        // Fifteen polls a tenth of a second apart take 1.5 seconds, so nothing is reported at 1.45
        // and False is there at 1.55.
        Host.RunSeconds(1.45f);
        Assert.Empty(Results);
        Host.RunSeconds(0.1f);

        Assert.Equal(["video:False"], Results);
        Assert.Single(log.Entries, e => e.Message.Contains("no reward", StringComparison.Ordinal));
        Assert.Equal(2, Network.Loads.Count);
    }

    [Fact]
    public void NewVideoRequest_ForgetsTheRewardOfTheLastShowing()
    {
        Start();
        Service.ShowRewardVideo(Request("first"), 10);
        var ad = Network.LastLoad.Fill();
        Host.RunFrames(2);
        ad.Earn();
        ad.Close();
        Assert.True(Service.videoRewarded);

        // The flag outlives the first video and is cleared by this request. If it stayed true, a
        // second video closed early would count as rewarded.
        Service.ShowRewardVideo(Request("second"), 10);

        Assert.False(Service.videoRewarded);
    }

    [Fact]
    public void Cancel_DestroysTheAdvert_ResetsTheRetryCount_AndFetchesAgain()
    {
        Start();
        Service.ShowInterstitial(Request("show"), 10);
        // An advert that cannot be shown keeps the request pending, so there is something left to
        // cancel.
        var ad = Network.LastLoad.Fill(showable: false);

        Service.CancelInterstitial();

        Assert.True(ad.Destroyed);
        Assert.Equal(["show:False"], Results);
        // The count is 1 and not 0, because the fetch made after the reset counts itself.
        Assert.Equal(1, Service.interstitialRetryCount);
        Assert.Equal(2, Network.Loads.Count);
    }
}
