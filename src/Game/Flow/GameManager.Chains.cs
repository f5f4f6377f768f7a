using Engine.Diagnostics;
using Zelbo;

/// <summary>
/// The three reward chains, run after a stage clear, after a daily clear and on the title. A chain lives only in the
/// close actions of its popups: nothing of it is saved, each popup grants when it is set, so a chain cut short by a
/// quit keeps what it granted and its conditions, read again next time, never grant the same thing twice.
/// </summary>
public sealed partial class GameManager
{
    public PlayerGetChecker? playerGetChecker { get; set; }

    public ReviewControl? reviewControl { get; set; }

    public BankOpener? bankOpener { get; set; }

    private PlayerGetChecker PlayerGet => playerGetChecker ??= GameObject.GetOrAddComponent<PlayerGetChecker>();

    private BankOpener BankRule => bankOpener ??= GameObject.GetOrAddComponent<BankOpener>();

    private ReviewControl Review => reviewControl ??= GameObject.GetOrAddComponent<ReviewControl>();

    /// <summary>The stage-clear chain over the level controller; the grade decides whether the coin bank opens.</summary>
    public void HandleClearStage(GameClearResult gameResult, PopupType popupType)
    {
        if (gameController is null)
        {
            Log.Error($"[GameManager] HandleClearStage:: no level controller is set; the {gameResult} clear runs no rewards");
            return;
        }

        HandleClearStage(gameController, popupType, gameResult);
    }

    /// <summary>
    /// The stage-clear chain over <paramref name="controller"/>: attendance, the stage reward, a returning cat, the
    /// clear popup, the result marks and the cat's level-up, a new cat, an item for the number of cats, the clear-count
    /// bonus, the coin bank after a perfect clear when its rule says so, the rating prompt and a pack unlock. Going to
    /// the unlocked pack closes <paramref name="popupType"/>.
    /// </summary>
    public void HandleClearStage(IClearSteps controller, PopupType popupType, GameClearResult gameResult = GameClearResult.good)
    {
        if (!UserStorage.IsFirstStageCleared)
        {
            UserStorage.IsFirstStageCleared = true;
        }

        HandleAttendance(() => controller.HandleRewardStageClearAct(() => HandleRunAwayCat(() => controller.OpenClearPopup(() =>
        {
            controller.SetResultUI();
            HandleCatLevelUp(() => OpenPanel_NewPlayer(newCats => HandleRewardByCatCount(newCats, () => HandleRewardByClearCount(() =>
                BankRule.Open(gameResult, () => HandleReview(newCats, () => HandleLevelUnlock(moved =>
                {
                    if (moved)
                    {
                        ClosePopupWithoutTween(popupType);
                    }
                })))))));
        }))));
    }

    /// <summary>The daily chain over the daily controller.</summary>
    public void HandleClearDailyPuzzle()
    {
        if (dailyPuzzleController is null)
        {
            Log.Error("[GameManager] HandleClearDailyPuzzle:: no daily controller is set; the clear runs no rewards");
            return;
        }

        HandleClearDailyPuzzle(dailyPuzzleController);
    }

    /// <summary>The daily chain: a new cat, an item for the number of cats, then the controller's reward, clear popup and marks.</summary>
    public void HandleClearDailyPuzzle(IClearSteps controller) =>
        OpenPanel_NewPlayer(newCats => HandleRewardByCatCount(newCats, () =>
            controller.HandleRewardStageClearAct(() => controller.OpenClearPopup(controller.SetResultUI))));

    /// <summary>
    /// The title's follow-up chain: the cat's level-up, a new cat, an item for the number of cats, the full coin bank,
    /// the rating prompt and a pack unlock; <paramref name="onEnd"/> runs when it has run through.
    /// </summary>
    public void HandleTitleRewards(Action? onEnd = null) =>
        HandleCatLevelUp(() => OpenPanel_NewPlayer(newCats => HandleRewardByCatCount(newCats, () => HandleBankRewardToReceive(() =>
            HandleReview(newCats, () => HandleLevelUnlock(_ => onEnd?.Invoke()))))));
}
