/*
 * Drives Service through its start and the consent calls against a scripted network, which records
 * what it is asked and answers a start only when AnswerStart runs. The start tests call Init,
 * answer it, and then read the listener's list and the recorded loads. The consent tests compare
 * the stored preference with the settings sent to the networks. ServiceDevice.IsConsentCountry has
 * to be replaced before the consent call or Init, because it decides whether anything is sent.
 */
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>Starting the mobile-ads service and the player's consent.</summary>
public sealed class AdStartTests : AdFixture
{
    [Fact]
    public void Start_TellsEachListenerOnce_AndAutoFetchLoadsInterstitialThenVideo()
    {
        var heard = new List<bool>();
        Service.Init(Options, false, true, true, heard.Add);
        Assert.True(Service.isInitializing);
        Assert.True(Network.PauseAppWhileFullScreen);

        Network.AnswerStart(true);
        // This Init comes after the answer, so its listener hears true without a second start:
        // heard grows to two entries while Starts keeps one.
        Service.Init(Options, false, true, true, heard.Add);

        Assert.Equal([true, true], heard);
        Assert.Single(Network.Starts);
        // Neither load has been answered here, so the video load does not wait for the
        // interstitial's result.
        Assert.Equal([false, true], Network.Loads.Select(l => l.Rewarded));
        Assert.Equal(["interstitial-unit", "video-unit"], Network.Loads.Select(l => l.UnitId));
    }

    [Fact]
    public void FailedStart_ReportsFalse_AndEveryShowFailsAtOnce()
    {
        var heard = new List<bool>();
        Service.Init(Options, false, true, true, heard.Add);
        Network.AnswerStart(false);

        // No frame runs after this call, so the False in Results was reported within the call
        // itself.
        Service.ShowRewardVideo(Request("video"), 10);

        Assert.Equal([false], heard);
        Assert.False(Service.isInited);
        Assert.False(Service.isInitializing);
        Assert.Equal(["video:False"], Results);
        Assert.Empty(Network.Loads);
    }

    [Theory]
    [InlineData(true, 1, 9)]
    [InlineData(false, 0, 9)]
    public void Consent_InAConsentCountry_IsStoredAndPassedToTheFourNetworks(bool confirm, int stored, int calls)
    {
        ServiceDevice.IsConsentCountry = () => true;

        Service.SetGDPRConsent(confirm);

        Assert.Equal(stored, CheckedPrefs.GetInt(AdServiceImpl.PF_KEY_GDPR_CONSENT, -1));
        Assert.Equal(confirm, Service.GetGDPRConsent());
        Assert.Equal(calls, Network.Consent.Count);
        // The do_not_sell value is the inverse of the consent: confirm true sends false.
        Assert.Contains($"network2.do_not_sell={(confirm ? "false" : "true")}", Network.Consent);
        Assert.Contains("network3.gdpr_message_version=v1.0.0", Network.Consent);
        // Cutting each record at its first dot leaves the network's name; 2 + 2 + 3 + 2 entries
        // make up the 9 calls.
        Assert.Equal(["network1", "network1", "network2", "network2", "network3", "network3", "network3", "network4", "network4"],
            Network.Consent.Select(c => c[..c.IndexOf('.', StringComparison.Ordinal)]));
    }

    [Fact]
    public void Consent_OutsideTheConsentCountries_IsOnlyStored()
    {
        Service.SetGDPRConsent(true);

        Assert.True(Service.GetGDPRConsent());
        Assert.Empty(Network.Consent);
    }

    [Fact]
    public void Consent_NeverAsked_ReadsAsRefused_AndIsStored()
    {
        // The read comes first on purpose, as it is what stores the 0; without a stored key the
        // next line would get -1.
        Assert.False(Service.GetGDPRConsent());
        Assert.Equal(0, CheckedPrefs.GetInt(AdServiceImpl.PF_KEY_GDPR_CONSENT, -1));
    }

    [Fact]
    public void StartWithoutAConsentCheck_InAConsentCountry_StoresARefusal_NeverAYes()
    {
        ServiceDevice.IsConsentCountry = () => true;

        // The start is not answered in this test, so Init stores and passes on the refusal before
        // the network is ready.
        Service.Init(Options, false, false, false, null);

        Assert.Equal(0, CheckedPrefs.GetInt(AdServiceImpl.PF_KEY_GDPR_CONSENT, -1));
        Assert.Contains("network1.user_consent=false", Network.Consent);
    }

    [Fact]
    public void TestDeviceId_IsTheUpperCaseDigestOfTheDeviceId()
    {
        Assert.Equal(ConvertUtil.MD5("device-1").ToUpperInvariant(), Service.GetTestDeviceId());
    }
}
