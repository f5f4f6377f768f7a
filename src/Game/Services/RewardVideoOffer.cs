using System.Globalization;
using Engine.Diagnostics;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Services;

/// <summary>
/// The steps every rewarded-video offer takes: the click is told with the offer's placement, the video plays through
/// the game's advert entry, the offer hears the outcome, and only a watched video is told again and granted. The
/// advert's answer counts once: a repeated answer is logged and grants nothing more.
/// </summary>
public static class RewardVideoOffer
{
    /// <summary>A placement made from a pattern with "{0}" and a reward kind's name ("clear_{0}" gives "clear_Coin").</summary>
    public static string Placement(string format, PuzzleRewardType type) => string.Format(CultureInfo.InvariantCulture, format, type);

    /// <summary>Plays the video for <paramref name="placement"/>; <paramref name="onOutcome"/> hears the result, <paramref name="onGranted"/> runs on success only.</summary>
    public static void Show(string placement, Action<bool>? onOutcome, Action onGranted)
    {
        EventBus.Dispatch(GameEventType.CLICK_AD, placement);
        var answered = false;
        AdsManager.instance.ShowRewardVideo(success =>
        {
            if (answered)
            {
                Log.Warning($"[RewardVideoOffer] Show:: a second answer for \"{placement}\" was ignored");
                return;
            }

            answered = true;
            onOutcome?.Invoke(success);
            if (success)
            {
                EventBus.Dispatch(GameEventType.AD_END, placement);
                onGranted();
            }
        });
    }
}
