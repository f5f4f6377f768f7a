using System.Globalization;
using Engine.Animation;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Play;
using Zelbo;

/// <summary>
/// The result screen of a level stage: the grade, the stars landing one by one, the moves, the coins found in the
/// stage (added to the saved coins once per opening), the cat with its friendship gauge, the clear-bonus gauge,
/// and Stages, Replay and Next. Next is shown only when the next stage can be played, and is looked at again when a
/// pack is unlocked while the screen shows. A cat without a friendship goal shows a full gauge.
/// </summary>
public sealed partial class PanelClear : PanelClearBase
{
    public const int OPEN_COUNT_DAILY_BASE = 3;
    public const float FriendshipSeconds = 1f;
    public const float GainedCoinSeconds = 0.5f;
    public const string StarActCall = "OnEndStarAct";
    public const string MaxText = "MAX";

    /// <summary>Clear screens shown in this run, counted at each opening; the daily button slides in at the 1st, 4th, 7th ...</summary>
    public static int openCountForDaily = OPEN_COUNT_DAILY_BASE;

    private bool coinsCredited;

    public List<GameObject> stars { get; } = [];

    public List<GameObject> starParticles { get; } = [];

    public UiButton? btnStages { get; set; }

    public GameObject? stageButtonDesc { get; set; }

    public UiButton? btnReplay { get; set; }

    public GameObject? replaytButtonDesc { get; set; }

    public DailyPuzzleButton? btnDailyPuzzle { get; set; }

    public TweenPosition? tweenDailyPuzzle { get; set; }

    public NumberPlusActor? gainedCoinActor { get; set; }

    public Transform? catPivot { get; set; }

    public CatProfileView? catView { get; set; }

    public UiLabel? lblFriendShipProgress { get; set; }

    public UiLabel? lblBestMove { get; set; }

    public ClearBonusView? clearBonusView { get; set; }

    public GaugeActor? friendShipGaugeActor { get; set; }

    public GameObject? titleRescue { get; set; }

    public GameObject? titleComeBack { get; set; }

    public List<List<UiTweener>> tweensForStar { get; } = [];

    public List<SoundTriggerPlay?> soundsForStar { get; } = [];

    public Action<PopupType, bool>? onClickStages { get; private set; }

    public Action<PopupType, bool>? onClickReplay { get; private set; }

    public Action? onEndStarAct { get; private set; }

    public int starNum { get; private set; }

    /// <summary>The friendship that completes the cat's next step: its level-up value when owned, the value that wins it otherwise.</summary>
    public static int GetFriendShipTotalValue(int cat) =>
        UserStorage.HasCat(cat) ? TableCat.instance.GetLevelUpValue(cat) : TableCat.instance.GetObtainValue(cat);

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        tweensForStar.Clear();
        soundsForStar.Clear();
        foreach (var star in stars)
        {
            tweensForStar.Add([.. star.GetComponentsInChildren<UiTweener>(includeInactive: true)]);
            soundsForStar.Add(star.GetComponentInChildren<SoundTriggerPlay>(includeInactive: true));
        }

        btnStages?.OnClick.Set(OnClick_Stages);
        btnReplay?.OnClick.Set(OnClick_Replay);
        btnDailyPuzzle?.Init(OnEnterDaily);
        catView ??= catPivot is null ? null : catPivot.GameObject.GetOrAddComponent<CatProfileView>();
        if (catView is not null && catPivot is not null)
        {
            catView.catPivot = catPivot;
        }
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        coinsCredited = false;
        openCountForDaily++;
        base.Open(onFinishOpening, onClose);
    }

    /// <summary>The opener's callback, then the coins gained so far count up.</summary>
    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        SetGainedCoin();
    }

    public void Set(
        int totalMove,
        int starNum,
        int addedStarNum,
        GameClearResult result,
        bool hideBtnDaily,
        Action? onOpeningActEnd,
        Action<PopupType, bool>? onClickStages,
        Action<PopupType, bool>? onClickNext,
        Action<PopupType, bool>? onClickReplay)
    {
        Set(totalMove, result, onOpeningActEnd, onClickNext);
        if (!coinsCredited)
        {
            coinsCredited = true;
            UserStorage.Coin += GlobalData.SearchedCoin;
        }

        this.starNum = Math.Clamp(starNum, 1, Math.Max(1, stars.Count));
        this.onClickStages = onClickStages;
        this.onClickReplay = onClickReplay;
        titleComeBack?.SetActive(GlobalData.IsRunAwayPlayer);
        titleRescue?.SetActive(!GlobalData.IsRunAwayPlayer);
        gainedCoinActor?.Init(0f);
        SetBestMove();
        var cat = UserStorage.CurPlayer;
        BuildCat(cat);
        SetDailyButton(hideBtnDaily);
        clearBonusView?.Set(UserStorage.GetClearCount() - Constants.CLEAR_BONUS_ADD_VALUE);
        clearBonusView?.Act(FirstTweenEnd(this.starNum - 1), static () => { });
        SetFriendShipProgress(cat, this.starNum);
        SetStars(this.starNum, 0, () => ActFriendShipProgress(cat, FriendshipSeconds, OnOpeningActEnd));
    }

    public void OnClick_Stages()
    {
        if (!IsButtonsDisabled())
        {
            onClickStages?.Invoke(popupType, watchAds);
        }
    }

    public void OnClick_Replay()
    {
        if (!IsButtonsDisabled())
        {
            onClickReplay?.Invoke(popupType, watchAds);
        }
    }

    /// <summary>The daily shortcut's entry action: the daily flow takes over from the clear screen.</summary>
    public void OnEnterDaily() => GameManager.instance?.ClosePopupWithoutTween(popupType);

    public override bool IsNextLocked() => NextStageLock.IsLocked(GlobalData.CurLevelID, GlobalData.CurPuzzleID);

    public override bool IsButtonsDisabled() => !(btnStages?.GameObject.ActiveSelf ?? false);

    public override void SetButtonsActive(bool enabled)
    {
        base.SetButtonsActive(enabled);
        btnStages?.GameObject.SetActive(enabled);
        stageButtonDesc?.SetActive(enabled);
        btnReplay?.GameObject.SetActive(enabled);
        replaytButtonDesc?.SetActive(enabled);
    }

    /// <summary>Stars, gauges and coins jump to their ends; then the act ends.</summary>
    public override void SkipAct()
    {
        foreach (var particle in starParticles)
        {
            particle.SetActive(false);
        }

        foreach (var tweeners in tweensForStar)
        {
            SkipTweens(tweeners);
        }

        clearBonusView?.SkipAct();
        friendShipGaugeActor?.SkipAct();
        ShowFriendship(UserStorage.CurPlayer);
        CancelInvoke(StarActCall);
        ShowGainedCoinAtOnce();
        if (tweenDailyPuzzle is { Enabled: true })
        {
            SkipTween(tweenDailyPuzzle);
        }

        OnOpeningActEnd();
    }

    public override void StopAllSound()
    {
        foreach (var sound in soundsForStar)
        {
            StopSound(sound);
        }
    }

    public override void OnGameEvent(GameEventType e, object value)
    {
        base.OnGameEvent(e, value);
        if (e == GameEventType.ClosePanel && value is PopupType.hintStageReward && GameManager.instance?.GetOpeningPopup(PopupType.starReward) is null)
        {
            SetGainedCoin();
        }
        else if (e == GameEventType.OnUnlockLevel)
        {
            lockNextButton = IsNextLocked();
            SetButtonsActive(!IsActRunning);
        }
    }

    /// <summary>The shown coins jump to where they were heading, then count up to all coins gained in the stage.</summary>
    public void SetGainedCoin()
    {
        if (gainedCoinActor is null)
        {
            return;
        }

        gainedCoinActor.Stop();
        var shown = gainedCoinActor.GetTargetNumber();
        gainedCoinActor.Init(shown);
        var add = GlobalData.RewardCoin + GlobalData.SearchedCoin - shown;
        if (add > 0f)
        {
            gainedCoinActor.Plus(add, GainedCoinSeconds, static () => { });
        }
    }

    /// <summary>The cat's friendship before this clear's stars, readied to grow to where it stands now.</summary>
    public void SetFriendShipProgress(int cat, int starNum)
    {
        if (IsMax(cat))
        {
            SetFriendshipLabel(MaxText);
            friendShipGaugeActor?.ReadyAct(1f, 1f);
            return;
        }

        var f = Friendship(cat);
        var total = GetFriendShipTotalValue(cat);
        SetFriendshipLabel(Progress(f - starNum, total));
        friendShipGaugeActor?.ReadyAct(Share(f - starNum, total), Share(f, total));
    }

    /// <summary>The gauge grows over <paramref name="duration"/> with the label following in whole numbers, then <paramref name="next"/>.</summary>
    public void ActFriendShipProgress(int cat, float duration, Action next)
    {
        if (IsMax(cat) || friendShipGaugeActor is null)
        {
            ShowFriendship(cat);
            next();
            return;
        }

        var total = GetFriendShipTotalValue(cat);
        friendShipGaugeActor.Act(
            duration,
            v => SetFriendshipLabel(Progress((int)MathF.Ceiling(total * v), total)),
            () =>
            {
                ShowFriendship(cat);
                next();
            });
    }

    /// <summary>Shows the first <paramref name="count"/> stars with their tweeners and sounds; <paramref name="next"/> when the last has landed.</summary>
    public void SetStars(int count, int from, Action next)
    {
        onEndStarAct = next;
        foreach (var star in stars.Concat(starParticles))
        {
            star.SetActive(false);
        }

        for (var i = from; i < count && i < stars.Count; i++)
        {
            stars[i].SetActive(true);
            starParticles.ElementAtOrDefault(i)?.SetActive(true);
            PlayTweens(tweensForStar[i]);
            PlaySound(soundsForStar[i]);
        }

        var last = Math.Clamp(count - 1, 0, tweensForStar.Count - 1);
        Invoke(StarActCall, tweensForStar.Count == 0 ? 0f : GetTweenDuration(tweensForStar[last]), OnEndStarAct);
    }

    protected override void StopAct()
    {
        CancelInvoke(StarActCall);
        clearBonusView?.SkipAct();
        friendShipGaugeActor?.SkipAct();
        gainedCoinActor?.Stop();
    }

    /// <summary>A cat the collection has never met (a broken save) counts as a new friend, not as a crash.</summary>
    private static int Friendship(int cat) => UserStorage.DidCatAppearance(cat) ? UserStorage.GetFriendShip(cat) : 0;

    private static bool IsMax(int cat) => UserStorage.DidCatAppearance(cat) && UserStorage.IsCatLevelMax(cat);

    /// <summary>The gauge's share of a goal; a goal of 0 (or less) counts as reached, never as a division by zero.</summary>
    public static float Share(int value, int total) => total > 0 ? Math.Clamp((float)value / total, 0f, 1f) : 1f;

    private static string Progress(int value, int total) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, value), total);

    private void OnEndStarAct() => onEndStarAct?.Invoke();

    private void ShowFriendship(int cat) =>
        SetFriendshipLabel(IsMax(cat) ? MaxText : Progress(Friendship(cat), GetFriendShipTotalValue(cat)));

    private void SetFriendshipLabel(string text)
    {
        if (lblFriendShipProgress is not null)
        {
            lblFriendShipProgress.Text = text;
        }
    }

    private void ShowGainedCoinAtOnce()
    {
        gainedCoinActor?.Stop();
        gainedCoinActor?.Init(GlobalData.RewardCoin + GlobalData.SearchedCoin);
    }

    /// <summary>The delay plus duration of the first tweener of star <paramref name="index"/>.</summary>
    private float FirstTweenEnd(int index) =>
        tweensForStar.ElementAtOrDefault(index)?.FirstOrDefault() is { } first ? first.Delay + first.Duration : 0f;

    private void SetBestMove()
    {
        if (lblBestMove is not null)
        {
            var best = TableStage.instance.GetBestMoves(GlobalData.CurLevelID, GlobalData.CurPuzzleID);
            lblBestMove.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Engine.Text.Localization.Get("Clear_Best"), best);
        }
    }

    /// <summary>The stage's cat on its cushion; a returning run-away cat wears its items.</summary>
    private void BuildCat(int cat)
    {
        if (catView is null)
        {
            return;
        }

        catView.CreateCat(cat);
        catView.CreateCushion(UserStorage.CurCushion);
        if (GlobalData.IsRunAwayPlayer && UserStorage.DidCatAppearance(cat))
        {
            foreach (var item in UserStorage.GetCatItems(cat))
            {
                catView.CreateItem(item);
            }
        }

        catView.SetWrapMode(Game.Views.Cat.CatClips.DownIdle, WrapMode.Loop);
        catView.PlayAni(Game.Views.Cat.CatClips.DownIdle);
    }

    /// <summary>Shown once the fourth stage of the first pack is cleared; slides in on every third clear screen of the run.</summary>
    private void SetDailyButton(bool hideBtnDaily)
    {
        btnDailyPuzzle?.GameObject.SetActive(DailyPuzzleButton.IsUnlocked());
        if (tweenDailyPuzzle is null)
        {
            return;
        }

        tweenDailyPuzzle.Enabled = false;
        tweenDailyPuzzle.Sample(0f);
        if (!hideBtnDaily && openCountForDaily >= OPEN_COUNT_DAILY_BASE)
        {
            openCountForDaily = 0;
            PlayTween(tweenDailyPuzzle);
        }
    }
}
