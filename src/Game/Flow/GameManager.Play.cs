using Zelbo;

/// <summary>
/// The play screens' side of the manager: their controllers, their pause dialogs, the hidden coins, and the clear
/// chain after a level stage, so far its play-screen steps only (the first clear remembered, the stage's own reward,
/// the clear popup, which stays open, and the refreshed result); the reward steps between them join with the
/// reward chains.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The controller of the level stages, whose steps the clear chain runs.</summary>
    public GameControllerBase? gameController { get; set; }

    /// <summary>The controller of the daily puzzle's boards, when its screen has one.</summary>
    public GameControllerBase? dailyPuzzleController { get; set; }

    public void HandleClearStage(GameClearResult gameResult, PopupType popupType)
    {
        if (!UserStorage.IsFirstStageCleared)
        {
            UserStorage.IsFirstStageCleared = true;
        }

        if (gameController is not { } controller)
        {
            return;
        }

        controller.HandleRewardStageClearAct(() => controller.OpenClearPopup(controller.SetResultUI));
    }

    /// <summary>The pause dialog of the play screen on show: the daily puzzle's on its screen, else the level stage's.</summary>
    public void OpenPausePanel()
    {
        if (GetCurSceneType() == SceneType.DailyPuzzle)
        {
            dailyPuzzleController?.OpenPausePanel();
        }
        else
        {
            gameController?.OpenPausePanel();
        }
    }

    public void ClearCoins() => coinControl?.Clear();
}
