using System.Globalization;
using System.Text.Json.Serialization;
using Engine.Diagnostics;

/// <summary>
/// The framework's per-game settings, loaded as "Settings/Q7GameSettings" over these defaults. The test switches and
/// the debug controls are developer switches: the shipped settings keep them off.
/// </summary>
public sealed class Q7GameSettings : Zelbo.SingletonSO<Q7GameSettings>
{
    public bool TEST_DISABLE_ADS;
    public bool TEST_FORCE_UPDATE_SECRET;
    public bool TEST_DISABLE_TUTORIAL;

    [JsonInclude]
    private string _version = "1";

    [JsonInclude]
    private int _buildNumber = 1;

    [JsonInclude]
    private string _iosTrackId = string.Empty;

    [JsonInclude]
    private bool _useDebugControls = false;

    [JsonInclude]
    private bool _useCrossPromotion = true;

    // The feed addresses differ per build; the shipped settings carry them.
    [JsonInclude]
    private string _crossPromotionDataUri = string.Empty;

    [JsonInclude]
    private bool _useCrossPromotionTest = false;

    [JsonInclude]
    private string _crossPromotionDataTestUri = string.Empty;

    [JsonInclude]
    private bool _alwaysShowCrossPromotion = true;

    [JsonInclude]
    private int _firstBannerDelay = 60;

    [JsonInclude]
    private int _interstitialFailureCount = 2;

    [JsonInclude]
    private int _interstitialCount = 2;

    [JsonInclude]
    private int _interstitialScore = 10;

    [JsonInclude]
    private int _reviewInitialCount = 1;

    [JsonInclude]
    private int _reviewCount = 3;

    [JsonInclude]
    private int _reviewIgnoireTime = 10800;

    [JsonInclude]
    private float _timeLimitSceneToTitle = 600f;

    public string version
    {
        get => _version;
        set => _version = value;
    }

    public int buildNumber
    {
        get => _buildNumber;
        set => _buildNumber = value;
    }

    public string iosTrackId => _iosTrackId;

    public bool useDebugControls => _useDebugControls;

    public bool useCrossPromotion => _useCrossPromotion;

    public string crossPromotionDataUri => _crossPromotionDataUri;

    public bool useCrossPromotionTest => _useCrossPromotionTest;

    public string crossPromotionDataTestUri => _crossPromotionDataTestUri;

    public bool alwaysShowCrossPromotion => _alwaysShowCrossPromotion;

    /// <summary>Seconds.</summary>
    public int firstBannerDelay => _firstBannerDelay;

    public int interstitialFailureCount => _interstitialFailureCount;

    public int interstitialCount => _interstitialCount;

    public int interstitialScore => _interstitialScore;

    public int reviewInitialCount => _reviewInitialCount;

    public int reviewCount => _reviewCount;

    /// <summary>Seconds.</summary>
    public int reviewIgnoireTime => _reviewIgnoireTime;

    /// <summary>Seconds.</summary>
    public float timeLimitSceneToTitle => _timeLimitSceneToTitle;

    /// <summary>
    /// The cross-promotion feed address: empty when promotion is off; else the chosen template with "12" for its
    /// placeholder, then "?c=" and today's UTC date "yyyyMMdd", so the address changes once a day. An empty template is
    /// returned as it is; a malformed one is logged and reads as empty.
    /// </summary>
    public string crossPromotionDataUrl
    {
        get
        {
            if (!_useCrossPromotion)
            {
                return string.Empty;
            }

            var template = _useCrossPromotionTest ? _crossPromotionDataTestUri : _crossPromotionDataUri;
            if (string.IsNullOrEmpty(template))
            {
                return template;
            }

            try
            {
                return string.Format(CultureInfo.InvariantCulture, template, "12") + "?c=" + Zelbo.TimeUtil.GetYYYYMMDD();
            }
            catch (FormatException)
            {
                Log.Error("[Q7GameSettings] crossPromotionDataUrl:: the feed address template is malformed");
                return string.Empty;
            }
        }
    }
}
