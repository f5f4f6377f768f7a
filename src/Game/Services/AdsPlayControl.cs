using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The interstitial pacing: counts stage clears and, when the manager asks after a clear or an exit, shows an
/// interstitial once enough clears have passed and no advert opened within the last minute. The count starts again
/// after every offer, shown or failed; it is not stored, so each run starts from zero.
/// </summary>
public sealed class AdsPlayControl : Component
{
    public int clearStageNum { get; private set; }

    public bool isInited { get; private set; }

    /// <summary>Follows the clears; calling it again keeps one subscription.</summary>
    public void Init()
    {
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        isInited = true;
    }

    /// <summary>Clears needed since the last offer: 5 while the player has cleared fewer than 6 stages, else 3.</summary>
    public int GetBaseStage() => UserStorage.ClearNum < 6 ? 5 : 3;

    public bool CanInterstitialPlay()
    {
        if (UserStorage.NoAds || clearStageNum < GetBaseStage())
        {
            return false;
        }

        var passed = UserStorage.PassedSecAfterWatchAD;
        return passed < 0 || passed >= Constants.INTERSTITIAL_UNLOCK_SEC;
    }

    /// <summary>Shows a due interstitial and then runs <paramref name="_onEnd"/> whatever became of it; otherwise runs it at once.</summary>
    public void HandleInterstitial(Action _onEnd)
    {
        if (!CanInterstitialPlay())
        {
            _onEnd();
            return;
        }

        AdsManager.instance.ShowInterstitial(_ =>
        {
            _onEnd();
            clearStageNum = 0;
        });
    }

    protected override void OnDestroy()
    {
        if (isInited)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }

        base.OnDestroy();
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.ClearLevel)
        {
            clearStageNum++;
        }
    }
}
