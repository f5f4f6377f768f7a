using Zelbo;

/// <summary>
/// The play screens' side of the manager: their controllers (whose steps the clear chains run), their pause dialogs
/// and the hidden coins.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The controller of the level stages, whose steps the clear chain runs.</summary>
    public GameControllerBase? gameController { get; set; }

    /// <summary>The controller of the daily puzzle's boards, when its screen has one.</summary>
    public GameControllerBase? dailyPuzzleController { get; set; }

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
