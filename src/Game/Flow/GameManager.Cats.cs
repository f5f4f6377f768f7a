using Engine.Diagnostics;
using Zelbo;

/// <summary>
/// Which cat plays a stage: the pack's first cat on the very first stage, a run-away cat coming back now and then on a
/// new stage, else any cat of the pack; and, on a new stage, now and then an owned cat that runs away. Every draw comes
/// from the engine's one random source, so a seed replays the choices.
/// </summary>
public sealed partial class GameManager
{
    public const string RunAwayLogFormat = "**********RunAway : {0}*************";

    public List<int> GetPlayerIdListForSelectOrder() => playerInfos?.playerIdListForSelectOrder ?? [];

    public List<int> GetSubscriptionPlayerIdList() => playerInfos?.playerIdListForSubs ?? [];

    public bool HasPlayer(int id) => UserStorage.HasPlayer(id);

    /// <summary>Stage 1 of the first pack.</summary>
    public bool IsFirstStageInFirstLevel() =>
        GlobalData.CurLevelID == Constants.LEVEL_ID_BEGIN && GlobalData.CurPuzzleID == FirstStage(Constants.LEVEL_ID_BEGIN);

    /// <summary>Chooses the current cat of the stage <see cref="GlobalData.CurLevelID"/>, <see cref="GlobalData.CurPuzzleID"/>.</summary>
    public void SetCurPlayer()
    {
        var level = GlobalData.CurLevelID;
        var cats = TableLevelPack.instance.GetCatIDs(level);
        if (IsFirstStageInFirstLevel())
        {
            Choose(cats[0], runAway: false);
            return;
        }

        var runAways = UserStorage.GetRunAwayCatsIDs();
        if (IsNewStage() && runAways.Count > 0 && RandomUtil.Choose(Odds(gameSettings.comebackRate)) == 0)
        {
            Choose(TableText.PickOne(runAways), runAway: true);
            return;
        }

        Choose(TableText.PickOne(cats), runAway: false);
    }

    /// <summary>
    /// On a new stage, while fewer than the most run-away cats are gone, more than one owned cat is at home and more
    /// than one stage was cleared since the last new cat: by the run-away rate, one owned cat at home runs away.
    /// </summary>
    public void SetRunAway()
    {
        if (!IsNewStage() || UserStorage.GetRunAwayCatsIDs().Count >= gameSettings.runAwayMaxCount)
        {
            return;
        }

        var atHome = UserStorage.GetMyCatIDsExceptRunAway();
        if (atHome.Count <= 1 || UserStorage.ClearedNumAfterGettingCat <= 1 || RandomUtil.Choose(Odds(gameSettings.runAwayRate)) != 0)
        {
            return;
        }

        var cat = TableText.PickOne(atHome);
        UserStorage.SetRunAway(cat, true);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, RunAwayLogFormat, cat));
    }

    private static bool IsNewStage() => TableStage.instance.IsFirstPlay(GlobalData.CurLevelID, GlobalData.CurPuzzleID);

    private static float[] Odds(int percent) => [percent, 100 - percent];

    private static void Choose(int cat, bool runAway)
    {
        UserStorage.CurPlayer = cat;
        GlobalData.IsRunAwayPlayer = runAway;
    }
}
