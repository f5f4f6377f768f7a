/*
 * Answers level-pack questions from the tables and passes tuning values, the daily clock, sign-in
 * and a saved counter through to their owners. A pack has no lock of its own here: FirstStage
 * turns a level ID into the pack's starting puzzle, and the lock tests, the counts and UnlockLevel
 * work on that stage, so they agree with one another. The reward chain relies on the same test to
 * find the next pack to unlock. Calls to the daily clock do nothing while no checker is set.
 */
using System.Globalization;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>Level-pack questions, tuning values, the daily clock, sign-in and the clear-reward pass counter.</summary>
public sealed partial class GameManager
{
    public const string KEY_CLEAR_REWARDS_PASSED = "_PANEL_CLEAR_REWARDS_PASSED";

    public bool Cheat => gameSettings.cheat;

    public int PuzzleCountHome => gameSettings.puzzleCountHome;

    public int PuzzleCountTravel => gameSettings.puzzleCountTravel;

    /// <summary>
    /// Bounds both the level label and HandleCatLevelUp, which skips a cat that has reached it.
    /// </summary>
    public int CatMaxLevel => gameSettings.catMaxLevel;

    public int RewardRateCoin => gameSettings.rewardRateCoin;

    public int RewardRateHint => gameSettings.rewardRateHint;

    public int TitleAdRewardCountHint => gameSettings.titleAdRewardCountHint;

    public int TitleAdRewardCountCoin => gameSettings.titleAdRewardCountCoin;

    public bool IsLevelMode(int levelID) => TableLevelPack.instance.GetLevelType(levelID) == Constants.LEVEL_TYPE_NORMAL;

    /// <summary>A level is locked while the first stage of its pack is.</summary>
    public bool IsLevelLocked(int levelID) => TableStage.instance.IsLocked(levelID, FirstStage(levelID));

    public bool IsLevelUnlocked(int levelID) => !IsLevelLocked(levelID);

    /// <summary>How many of the first home (for "normal") or travel (any other text) packs are unlocked.</summary>
    public int GetUnlockedLevelCount(string levelType)
    {
        var (ids, count) = levelType == Constants.LEVEL_TYPE_NORMAL
            ? (TableLevelPack.instance.GetNomalLevelIDs(), PuzzleCountHome)
            : (TableLevelPack.instance.GetTravelLevelIDs(), PuzzleCountTravel);
        // Take cuts the list before the lock test, so an unlocked pack further down is not
        // counted: with a count of 4 and only the 1st, 2nd and 6th packs unlocked, the result is
        // 2.
        return ids.Take(count).Count(id => !IsLevelLocked(id));
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may change it freely.
    /// </summary>
    public List<int> GetUnlockedLevelIDs() => [.. TableLevelPack.instance.GetAllLevelIdsExceptDaily().Where(id => !IsLevelLocked(id))];

    public void UnlockLevel(int levelID)
    {
        // Unlocks before dispatching, so a listener that asks for the lock state on this event
        // finds the pack open.
        TableStage.instance.Unlock(levelID, FirstStage(levelID));
        EventBus.Dispatch(GameEventType.OnUnlockLevel, levelID);
    }

    /// <summary>
    /// Three stars for each puzzle of the pack: 20 puzzles give 60.
    /// </summary>
    public int GetTotalStarNum(int levelID) => TablePuzzle.instance.GetPuzzelCount(TableLevelPack.instance.GetLevelPack(levelID)) * 3;

    public string GetString_CatLevel(int catID)
    {
        var level = UserStorage.GetCatLevel(catID);
        // With a top level of 5, level 4 reads "LV.4", and 5 or more reads "Lv.Max".
        return level >= CatMaxLevel ? "Lv.Max" : string.Format(CultureInfo.InvariantCulture, "LV.{0}", level);
    }

    public string GetObstacleFixedType(int levelID) => TableLevelPack.instance.GetFixedBlock(levelID);

    public int GetThemePrice(int levelID) => 0;

    public int GetHintCountForUseInCurrentStage() => 1;

    public int GetBlockTheme() => 0;

    public string GetSpriteName_Plate() => string.Empty;

    public string GetModeName() => string.Empty;

    public string GetLevelString(int levelID) => TableLevelPack.instance.GetLevelTitle(levelID);

    /// <summary>Starts or stops the daily-puzzle clock; true when it runs afterwards.</summary>
    public bool TurnDailyPuzzle(bool on)
    {
        if (on)
        {
            dailyPuzzleChecker?.TurnOn();
        }
        else
        {
            dailyPuzzleChecker?.TurnOff();
        }

        // Reads the clock's own state instead of echoing the argument, so without a checker the
        // answer is false even after asking for on.
        return dailyPuzzleChecker?.isRunning ?? false;
    }

    public void InitDailyPuzzle() => dailyPuzzleChecker?.Init();

    public void LoginSocial(Action<bool> onResult, bool forceRetry) => SocialControl.instance.Check(onResult, forceRetry);

    public bool IsSocialLoggedIn() => SocialControl.instance.isLoggedIn;

    public void LogoutSocial(Action<bool> onResult) => SocialControl.instance.Logout(onResult);

    public int GetClearRewardPassCount() => CheckedPrefs.GetInt(KEY_CLEAR_REWARDS_PASSED, 0);

    /// <summary>
    /// Reads, adds one and writes back; with nothing stored the count starts from the default 0 and
    /// becomes 1.
    /// </summary>
    public void IncrClearRewardPassCount() => CheckedPrefs.SetInt(KEY_CLEAR_REWARDS_PASSED, GetClearRewardPassCount() + 1);

    public void ClearClearRewardPassCount() => CheckedPrefs.SetInt(KEY_CLEAR_REWARDS_PASSED, 0);

    /// <summary>Cloud saving is not offered; the save and load dialog's calls change nothing.</summary>
    public void SaveData()
    {
    }

    public void LoadData()
    {
    }

    public bool IsSavedDataInCloud() => gameStorage?.IsMyPlayersInCloud() ?? false;

    private static int FirstStage(int levelID) => TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(levelID));
}
