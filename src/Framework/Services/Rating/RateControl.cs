using Engine.Platform;
namespace Zelbo;

/// <summary>
/// The store review page and the rules for when to ask for a rating, kept in the framework store per app version.
/// </summary>
public class RateControl : SingletonMB<RateControl>
{
    public const string LAST_VERSION = "_RATE_LAST_VERSION";
    public const string FIRST_LAUNCH_TIME = "_RATE_FIRST_LAUNCH_TIME";
    public const string CHECK_COUNT = "_RATE_CHECK_COUNT";
    public const string ASKED = "_RATE_ASKED";
    public const string LAST_ASKED_TIME = "_RATE_LAST_ASKED_TIME";
    public const string RATED = "_RATE_RATED";

    public int timeSinceFirstLaunch => Since(FIRST_LAUNCH_TIME);

    public int timeSinceLastAsked => Since(LAST_ASKED_TIME);

    public bool asked => CheckedPrefs.GetInt(ASKED, 0) == 1;

    public bool rated => CheckedPrefs.GetInt(RATED, 0) == 1;

    /// <summary>A new version starts the rating keys afresh; the same version keeps its first-launch stamp.</summary>
    public void Init(int version)
    {
        var last = CheckedPrefs.GetInt(LAST_VERSION, 0);
        if (version != last)
        {
            CheckedPrefs.SetInt(LAST_VERSION, version);
        }

        if (version == last && CheckedPrefs.GetInt(FIRST_LAUNCH_TIME, 0) != 0)
        {
            return;
        }

        CheckedPrefs.SetInt(FIRST_LAUNCH_TIME, TimeUtil.GetTimeStamp());
        foreach (var key in new[] { CHECK_COUNT, ASKED, LAST_ASKED_TIME, RATED })
        {
            CheckedPrefs.SetInt(key, 0);
        }
    }

    public bool ShouldPrompt(RatePromptType promptType, RatePromptRepeatType repeatType, List<RatePromptRule> rules)
    {
        switch (promptType)
        {
            case RatePromptType.None:
                return false;
            case RatePromptType.Once:
                return repeatType == RatePromptRepeatType.Rated ? !rated : !asked;
        }

        if (rated || (repeatType == RatePromptRepeatType.Once && asked))
        {
            return false;
        }

        var result = true;
        foreach (var rule in rules)
        {
            switch (rule.condition)
            {
                case RateCondition.LaunchTime:
                    result = result && timeSinceFirstLaunch >= rule.amount;
                    break;
                case RateCondition.Count:
                    var count = CheckedPrefs.SetInt(CHECK_COUNT, CheckedPrefs.GetInt(CHECK_COUNT, 0) + 1);
                    result = result && count >= rule.amount;
                    if (repeatType == RatePromptRepeatType.Rated && result)
                    {
                        CheckedPrefs.SetInt(CHECK_COUNT, 0);
                    }

                    break;
                case RateCondition.Time:
                    result = result && timeSinceLastAsked >= rule.amount;
                    if (repeatType == RatePromptRepeatType.Rated && result)
                    {
                        CheckedPrefs.SetInt(LAST_ASKED_TIME, TimeUtil.GetTimeStamp());
                    }

                    break;
            }
        }

        return result;
    }

    /// <summary>Opens the review page of <paramref name="appId"/>, or of this application when it is empty.</summary>
    public void ShowPrompt(string appId) => UrlLauncher.Open(ServiceDevice.ReviewUrl(appId ?? string.Empty));

    private static int Since(string key)
    {
        var stamp = CheckedPrefs.GetInt(key, 0);
        return stamp == 0 ? 0 : TimeUtil.GetTimeStamp() - stamp;
    }
}
