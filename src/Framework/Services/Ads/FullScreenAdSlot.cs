/*
 * Carries one advert from request to result and then readies the next. Show plays a held advert at
 * once; otherwise Create asks the network, OnLoaded takes the answer and ShowPoll waits until the
 * advert can be shown. The advert's events, a failed load or a time-out lead to CallResult, which
 * answers the caller held in onClose. That field holds a single request, so a newer Show or Fetch
 * answers the older one with false. Show and Fetch go ahead only when the owner is initialised and
 * the internet can be used.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Timing;

namespace Zelbo;

/// <summary>
/// One full-screen format of the mobile-ads service (interstitial or rewarded video): its load, its show request, the
/// show and reward polls, the time-outs and the retry count. Each load is numbered; an answer to an older load is
/// ignored and its advert destroyed, so a late answer can never show an advert nobody asked for.
/// </summary>
internal sealed class FullScreenAdSlot
{
    /// <summary>Polls of the reward after a close without it, about 1.5 s of real time.</summary>
    public const int RewardPolls = 15;

    private readonly AdServiceMobileAds owner;
    private readonly AdFormat format;
    /// <summary>
    /// Number of the newest load; an answer or cut-off carrying another number is stale.
    /// </summary>
    private int loadNumber;
    /// <summary>
    /// True from Create until the current load is answered or cut off, so a second answer to the
    /// same load also counts as stale.
    /// </summary>
    private bool loadPending;
    /// <summary>
    /// Real-time limit on a load made for Show; a load made by Fetch gets none.
    /// </summary>
    private EngineTask? loadWatch;

    public FullScreenAdSlot(AdServiceMobileAds owner, AdFormat format)
    {
        this.owner = owner;
        this.format = format;
    }

    public Action<bool>? onClose { get; private set; }

    public int loadTimeout { get; private set; }

    /// <summary>
    /// Loads started since the last reset, raised by Create. Show sets 0 and its Create makes 1; a
    /// time-out then fetches once more and makes 2; if that second advert fails to show, no further
    /// fetch follows.
    /// </summary>
    public int retryCount { get; private set; }

    public float loadStartedTime { get; private set; }

    public IFullScreenAd? advert { get; private set; }

    public EngineTask? task { get; private set; }

    public bool isRequestTimeout { get; set; }

    /// <summary>The network reported the reward for the current showing (rewarded video only).</summary>
    public bool rewarded { get; private set; }

    private string Name => format == AdFormat.Interstitial ? "Interstitial" : "RewardVideo";

    public void Show(Action<bool>? onComplete, int timeout)
    {
        owner.Info($"Show{Name}", $"inited={owner.isInited} loaded={IsLoaded()}");
        if (!owner.isInited || !ServiceDevice.CanUseInternet())
        {
            onComplete?.Invoke(false);
            return;
        }

        loadTimeout = timeout;
        isRequestTimeout = false;
        ReplacePending(onComplete);
        // A reward left from an earlier showing would make OnClosed report success for this one.
        rewarded = false;
        if (IsLoaded())
        {
            ShowNow();
            return;
        }

        retryCount = 0;
        Create(show: true);
    }

    public void Create(bool show)
    {
        var unitId = owner.UnitId(format == AdFormat.Interstitial ? "INTERSTITIAL" : "VIDEO");
        owner.Info($"Create{Name}", $"show={show} retry={retryCount} unit={unitId}");
        // Comes before the new watch is set below, because Destroy stops whatever watch loadWatch
        // holds.
        Destroy();
        if (format == AdFormat.Interstitial)
        {
            owner.reqCountInterstitial++;
        }
        else
        {
            owner.reqCountRewardVideo++;
        }

        retryCount++;
        // Start point for the time-out in ShowPoll and for the delay that OnOpened reports.
        loadStartedTime = Time.RealtimeSinceStartup;
        var number = ++loadNumber;
        loadPending = true;
        if (show)
        {
            loadWatch = TaskUtil.DelayCall(loadTimeout, () => CutOffLoad(number), realtime: true);
        }

        // The closure keeps this load's own number, so OnLoaded can compare it with loadNumber as
        // it stands when the answer comes.
        Action<IFullScreenAd?, string?> answer = (ad, error) => OnLoaded(number, show, ad, error);
        if (format == AdFormat.Interstitial)
        {
            owner.network.LoadInterstitial(unitId, answer);
        }
        else
        {
            owner.network.LoadRewarded(unitId, answer);
        }
    }

    /// <summary>Stops the polls, destroys the advert and forgets it.</summary>
    public void Destroy()
    {
        ClearTask();
        StopLoadWatch();
        advert?.Destroy();
        advert = null;
    }

    public bool IsLoaded() => advert is not null && advert.CanShow();

    /// <summary>Starts the show poll (stopping any running poll).</summary>
    public void CheckShow()
    {
        ClearTask();
        task = new EngineTask(ShowPoll());
    }

    /// <summary>Starts the reward poll in place of the show poll.</summary>
    public void CheckReward()
    {
        ClearTask();
        task = new EngineTask(RewardPoll());
    }

    public void ClearTask()
    {
        task?.Stop();
        task = null;
    }

    /// <summary>Hands the result to the pending request, once; a result with none pending is dropped.</summary>
    public void CallResult(bool success)
    {
        if (format == AdFormat.RewardVideo)
        {
            owner.Info("CallVideoResult", $"success={success}");
        }

        // Cleared before the call, so a callback that asks for another Show can store its own
        // callback here without losing it.
        var callback = onClose;
        onClose = null;
        callback?.Invoke(success);
    }

    public void Fetch()
    {
        owner.Info($"Fetch{Name}", $"inited={owner.isInited} loaded={IsLoaded()}");
        if (!owner.isInited || !ServiceDevice.CanUseInternet())
        {
            return;
        }

        // The fetch takes the slot over; the caller it displaces hears that its advert will not come.
        ReplacePending(null);
        // An advert that can be shown is kept; one that is held but cannot be shown is destroyed
        // and replaced by Create.
        if (!IsLoaded())
        {
            Create(show: false);
        }
    }

    public void Cancel()
    {
        owner.Info($"Cancel{Name}", string.Empty);
        // With the advert gone, Fetch finds nothing loaded and starts a fresh load, counted from
        // zero.
        Destroy();
        retryCount = 0;
        Fetch();
    }

    private void ReplacePending(Action<bool>? next)
    {
        var replaced = onClose;
        onClose = next;
        replaced?.Invoke(false);
    }

    private void StopLoadWatch()
    {
        loadWatch?.Stop();
        loadWatch = null;
    }

    private void OnLoaded(int number, bool show, IFullScreenAd? ad, string? error)
    {
        if (number != loadNumber || !loadPending)
        {
            owner.Info($"Create{Name}", $"load {number} answered after load {loadNumber} replaced it; ignored");
            ad?.Destroy();
            return;
        }

        loadPending = false;
        // From here ShowPoll applies the same time-out, counted from the same start.
        StopLoadWatch();
        // A failed load ends the request with false and starts no other load.
        if (ad is null || error is not null)
        {
            owner.Error($"Create{Name}", $"load failed: {error ?? "no advert"}");
            CallResult(false);
            return;
        }

        owner.Info($"Create{Name}", $"loaded from {ad.ResponseInfo}");
        advert = ad;
        // The handlers capture this advert, so an event from one that has since been replaced
        // fails the comparison with advert and is ignored.
        ad.Opened += () => OnOpened(ad);
        ad.Closed += () => OnClosed(ad);
        ad.FailedToShow += e => OnFailedToShow(ad, e);
        if (show)
        {
            CheckShow();
        }
    }

    /// <summary>A show request's load that has not answered within the request's time-out.</summary>
    private void CutOffLoad(int number)
    {
        loadWatch = null;
        if (number != loadNumber || !loadPending)
        {
            return;
        }

        owner.Error($"Create{Name}", $"load {number} did not answer within {loadTimeout} s; given up");
        loadPending = false;
        // Moves past the abandoned load: if load 3 is cut off, loadNumber becomes 4 and a late
        // answer numbered 3 is destroyed in OnLoaded.
        loadNumber++;
        TimedOut();
    }

    /// <summary>
    /// Waits 100 ms before the first check, then repeats until the advert can be shown or the
    /// time-out passes. Time spent loading counts: with a time-out of 5 s and a load of 3 s, about
    /// 2 s of polling remain.
    /// </summary>
    private IEnumerator ShowPoll()
    {
        while (true)
        {
            yield return WaitUtil.waitForMilliseconds100RT;
            if (IsLoaded())
            {
                // Forgotten first, so that a ClearTask reached from the calls below does not stop
                // the routine that is running them.
                task = null;
                ShowNow();
                yield break;
            }

            var now = Time.RealtimeSinceStartup;
            if (now - loadStartedTime >= loadTimeout)
            {
                owner.Info($"Check{Name}Show", FormattableString.Invariant($"time-out: started {loadStartedTime:0.00} now {now:0.00}"));
                task = null;
                TimedOut();
                yield break;
            }
        }
    }

    private IEnumerator RewardPoll()
    {
        for (var count = 1; ; count++)
        {
            yield return WaitUtil.waitForMilliseconds100RT;
            // Checked before the limit, so a reward seen on the last poll still counts.
            if (rewarded)
            {
                task = null;
                Completed();
                yield break;
            }

            if (count >= RewardPolls)
            {
                owner.Info("CheckVideoReward", $"no reward after {count} polls; reported as not rewarded");
                task = null;
                CallResult(false);
                retryCount = 0;
                Fetch();
                yield break;
            }
        }
    }

    private void TimedOut()
    {
        isRequestTimeout = true;
        CallResult(false);
        // True after the first load of a request, false once the follow-up fetch has raised the
        // count to 2.
        if (retryCount <= 1)
        {
            Fetch();
        }
    }

    /// <summary>
    /// Callers check IsLoaded first, which is why advert cannot be null here.
    /// </summary>
    private void ShowNow() =>
        advert!.Show(format == AdFormat.RewardVideo ? OnEarned : null);

    /// <summary>
    /// Records the reward without answering the caller; OnClosed or RewardPoll reads the flag after
    /// the advert has closed.
    /// </summary>
    private void OnEarned(AdReward reward)
    {
        owner.Info("ShowRewardVideo", $"reward {reward.Type} x {reward.Amount.ToString(GlobalizationUtil.FixedNumberFormat)}");
        rewarded = true;
    }

    private void Completed()
    {
        CallResult(true);
        retryCount = 0;
        Fetch();
    }

    private void OnOpened(IFullScreenAd ad)
    {
        if (ad != advert)
        {
            return;
        }

        owner.Info($"On{Name}Opened", string.Empty);
        // Measured from the start of the load, so for an advert fetched ahead it includes the time
        // the advert stood waiting.
        owner.ReportOpened(Time.RealtimeSinceStartup - loadStartedTime);
    }

    private void OnClosed(IFullScreenAd ad)
    {
        if (ad != advert)
        {
            return;
        }

        owner.Info($"On{Name}Closed", format == AdFormat.RewardVideo ? $"rewarded={rewarded}" : string.Empty);
        // An interstitial succeeds by closing. A rewarded video without its reward yet gets the
        // reward poll, since the reward may arrive after the close.
        if (format == AdFormat.Interstitial || rewarded)
        {
            Completed();
        }
        else
        {
            CheckReward();
        }
    }

    private void OnFailedToShow(IFullScreenAd ad, string error)
    {
        if (ad != advert)
        {
            return;
        }

        owner.Error($"On{Name}FailedToShow", error);
        CallResult(false);
        if (retryCount < 2)
        {
            Fetch();
        }
    }
}
