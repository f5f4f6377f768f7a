using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Panels;

/// <summary>
/// One rewarded-video offer: the click is announced with its placement, the video plays, and only a video that
/// ended with its reward announces the end and runs the grant; a failed one grants nothing.
/// </summary>
public static class RewardVideoOffer
{
    public static void Play(string placement, Action onSuccess)
    {
        EventBus.Dispatch(GameEventType.CLICK_AD, placement);
        AdsManager.instance.ShowRewardVideo(success =>
        {
            if (!success)
            {
                return;
            }

            EventBus.Dispatch(GameEventType.AD_END, placement);
            onSuccess();
        });
    }
}
