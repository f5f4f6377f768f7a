using Zelbo.MiniJSON;

namespace Zelbo;

/// <summary>
/// One promoted app as the feed describes it with one-letter keys. Missing texts read as empty, a missing reward as
/// none, and a weight below 2 as 1; a weight or reward that is not an integer raises, which rejects the whole feed.
/// </summary>
public class PromotionInfo
{
    public string appBundleId = string.Empty;
    public string appId = string.Empty;
    public string appScheme = string.Empty;
    public int weight = 1;
    public string appName = string.Empty;
    public string appDesc = string.Empty;
    public string appLink = string.Empty;
    public string imgThumb = string.Empty;
    public string imgBanner = string.Empty;
    public string imgPopup = string.Empty;
    public string vidClip = string.Empty;
    public PromotionReward reward = PromotionReward.None;
    public string extra = string.Empty;

    public PromotionInfo()
    {
    }

    public PromotionInfo(Dictionary<string, object?> json)
    {
        ArgumentNullException.ThrowIfNull(json);
        appBundleId = json.GetString("a", string.Empty);
        appId = json.GetString("i", string.Empty);
        appScheme = json.GetString("s", string.Empty);
        weight = Math.Max(json.GetInt("w", 1), 1);
        appName = json.GetString("n", string.Empty);
        appDesc = json.GetString("d", string.Empty);
        appLink = json.GetString("l", string.Empty);
        imgThumb = json.GetString("t", string.Empty);
        imgBanner = json.GetString("b", string.Empty);
        imgPopup = json.GetString("p", string.Empty);
        vidClip = json.GetString("c", string.Empty);
        reward = (PromotionReward)json.GetInt("r", (int)PromotionReward.None);
        extra = json.GetString("e", string.Empty);
    }
}
