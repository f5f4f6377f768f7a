namespace Zelbo;

/// <summary>The two full-screen advert formats.</summary>
internal enum AdFormat
{
    Interstitial,
    RewardVideo,
}
