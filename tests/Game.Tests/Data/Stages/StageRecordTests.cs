/*
 * Checks the records TableStage keeps for each stage: lock, clear, stars, best moves, perfect and
 * first play. The constructor writes the level packs, loads the matching puzzles and initialises
 * the saved data, in that order. A test then seeds any stored text it needs and calls Stages.Set,
 * which builds the records from storage, before it acts on them. Results are read through the
 * TableStage queries and from the stored text under the "level_stage" key.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Data.Puzzles;
using Zelbo;

namespace Game.Tests.Data.Stages;

/// <summary>
/// Stage records over three packs: level 1 (stages 1 to 4, fewest moves 10 to 13), level 2 (stages 5 to 7) and the
/// travel level 7 (stages 1 and 2), with the daily level beside them.
/// </summary>
public sealed class StageRecordTests : IDisposable
{
    private readonly PuzzleScope scope = new();

    public StageRecordTests()
    {
        // The dbPack number ties a level to its puzzles: level 7 uses puzzle pack 3. The daily
        // level names pack 40, for which no puzzles are loaded below.
        scope.Saved.Content.WriteLevelPacks(
            TableFixtures.Pack(1, "normal", dbPack: 1),
            TableFixtures.Pack(2, "normal", dbPack: 2),
            TableFixtures.Pack(Constants.LEVEL_ID_DAILY, "daily", dbPack: 40),
            TableFixtures.Pack(7, "travel", dbPack: 3));
        // Init must follow the writing of the pack table, since it reads the levels from it.
        TableLevelPack.instance.Init();
        scope.Load(new PuzzleFile().Pack(pack: 1, first: 1, count: 4).Pack(pack: 2, first: 5, count: 3).Pack(pack: 3, first: 1, count: 2));
        scope.Saved.Init();
    }

    public void Dispose() => scope.Dispose();

    private static TableStage Stages => TableStage.instance;

    /// <summary>
    /// Kept in table order, because the key test compares the sequence as well as the contents. The
    /// daily level is left out as it has no records.
    /// </summary>
    private static readonly (int Level, int Stage)[] AllStages = [(1, 1), (1, 2), (1, 3), (1, 4), (2, 5), (2, 6), (2, 7), (7, 1), (7, 2)];

    [Fact]
    public void FreshInstall_OpensOnlyTheFirstStageOfLevelOne_AndStoresNothing()
    {
        // Counted after the constructor's set-up, so only writes made by Set or by the queries
        // would show.
        var writes = scope.Saved.Store.Writes;

        Stages.Set();

        Assert.Equal([(1, 1)], AllStages.Where(s => !Stages.IsLocked(s.Level, s.Stage)));
        Assert.All(AllStages, s => Assert.Equal(
            (false, 0, 0, true, false),
            (Stages.IsCleared(s.Level, s.Stage), Stages.GetStarNum(s.Level, s.Stage), Stages.GetBestMoves(s.Level, s.Stage), Stages.IsFirstPlay(s.Level, s.Stage), Stages.IsPerfect(s.Level, s.Stage))));
        Assert.Equal(writes, scope.Saved.Store.Writes);
        Assert.Equal((1, 0, 0), (Stages.GetNonClearedPuzzleID(1), Stages.GetClearedStageNum(1), Stages.GetTotalMyStarNum(1)));
        Assert.Equal([1], Stages.GetPlayableStageIds(1));
        Assert.Empty(Stages.GetPlayableStageIds(2));
    }

    [Fact]
    public void Keys_AreLevelAndPuzzle_OverEveryPackButTheDaily_InTableOrder()
    {
        Stages.Set();

        Assert.Equal("2_7", TableStage.GetKey(2, 7));
        Assert.Equal(AllStages.Select(s => $"{s.Level}_{s.Stage}"), Stages.GetAllStageDataKey());
        // The index counts from the first stage of the pack: level 2 starts at stage 5, so stage 7
        // has index 2.
        Assert.Equal(2, Stages.ConvertPuzzleIdToIndex(2, 7));
        // The six fields are cleared, locked, stars, best moves, perfect and first play, with 1
        // for true. An opened but untouched stage therefore reads 0|0|0|0|0|1.
        Assert.Equal(new Dictionary<string, string> { ["1_1"] = "0|0|0|0|0|1" }, Stages.GetUnlockedStageDatas());
    }

    /// <summary>
    /// Stars and moves are kept separately, so 3 stars in 20 moves followed by 2 stars in 15 gives
    /// 3 and 15. A best of 0 means none yet, so in the last case 12 replaces it.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 2, 15, 3, 15)]
    [InlineData(2, 15, 3, 20, 3, 15)]
    [InlineData(1, 30, 1, 30, 1, 30)]
    [InlineData(2, 0, 1, 12, 2, 12)]
    public void Clears_KeepTheBestStarsAndTheFewestMoves(int firstStars, int firstMoves, int stars, int moves, int keptStars, int keptMoves)
    {
        Stages.Set();

        Stages.SetStageClear(1, 1, firstStars, firstMoves, GameClearResult.good);
        Stages.SetStageClear(1, 1, stars, moves, GameClearResult.great);

        Assert.Equal((true, keptStars, keptMoves), (Stages.IsCleared(1, 1), Stages.GetStarNum(1, 1), Stages.GetBestMoves(1, 1)));
        // The last field is still 1 because a clear does not mark the stage as played; only
        // SetPlayed does that here.
        Assert.Equal($"1|0|{keptStars}|{keptMoves}|0|1", UserStorage.GetString("1_1"));
    }

    [Fact]
    public void APerfectClear_StaysPerfect_AndThePerfectTotalNeverFalls()
    {
        Stages.Set();
        Stages.SetStageClear(1, 1, 3, 10, GameClearResult.perfect);
        Stages.SetStageClear(1, 2, 2, 14, GameClearResult.good);
        Assert.Equal(1, UserStorage.TotalPerfect);

        // A poorer clear of a perfect stage must not take the mark away, so the next perfect clear
        // brings the total to 2.
        Stages.SetStageClear(1, 1, 1, 15, GameClearResult.good);
        Stages.SetStageClear(1, 2, 3, 11, GameClearResult.perfect);

        Assert.True(Stages.IsPerfect(1, 1));
        Assert.Equal((2, 2), (Stages.GetTotalMyPerfectCount(), UserStorage.TotalPerfect));
    }

    [Fact]
    public void AClear_OpensTheNextStageOfItsPackOnly_AndRefreshesTheTotals()
    {
        Stages.Set();
        // Stage 4 and level 7 start locked and are opened by hand, to try the end of a pack and a
        // second pack.
        Stages.Unlock(1, 4);
        Stages.Unlock(7, 1);

        Stages.SetStageClear(1, 1, 3, 10, GameClearResult.perfect);
        Stages.SetStageClear(1, 4, 2, 20, GameClearResult.good);
        Stages.SetStageClear(7, 1, 1, 30, GameClearResult.good);

        Assert.Equal([(1, 1), (1, 2), (1, 4), (7, 1), (7, 2)], AllStages.Where(s => !Stages.IsLocked(s.Level, s.Stage)));
        // Stage 4 is the last of its pack; clearing it must not create a record for a stage 5 in
        // level 1, though stage 5 exists in level 2.
        Assert.False(UserStorage.HasKey("1_5"));
        // Level 1 has 3 + 2 stars and level 7 has 1, which gives the stored total of 6 below.
        Assert.Equal((5, 1), (Stages.GetTotalMyStarNum(1), Stages.GetTotalMyStarNum(7)));
        Assert.Equal((6, 1), (UserStorage.TotalStar, UserStorage.TotalPerfect));
        Assert.Equal((6, 1), (GameLinks.TotalMyStarNum(1) + GameLinks.TotalMyStarNum(7), GameLinks.TotalMyPerfectCount()));
        // Stages 1 and 4 are cleared and 3 is still locked, so 2 is the only one left to play.
        Assert.Equal([2], Stages.GetPlayableStageIds(1));
        Assert.Equal(2, Stages.GetNonClearedPuzzleID(1));
        Assert.Equal(2, Stages.GetClearedStageNum(1));
    }

    /// <summary>
    /// The stages are cleared while the later ones may still be locked, as SetStageClear does not
    /// ask for an open stage. The answer -1 stands for no uncleared stage.
    /// </summary>
    [Fact]
    public void ALevelWhoseStagesAreAllCleared_HasNoUnclearedStage()
    {
        Stages.Set();
        foreach (var stage in new[] { 5, 6, 7 })
        {
            Stages.SetStageClear(2, stage, 1, 9, GameClearResult.good);
        }

        Assert.Equal(-1, Stages.GetNonClearedPuzzleID(2));
    }

    [Fact]
    public void ACleared_Unlocked_PerfectStage_PlayedBefore_IsStoredInTheSixFieldForm()
    {
        Stages.Set();

        Stages.SetPlayed(1, 1);
        // The perfect mark follows the result passed in, not the moves: 14 is above this stage's
        // fewest of 10, yet the fifth field becomes 1.
        Stages.SetStageClear(1, 1, 3, 14, GameClearResult.perfect);

        Assert.Equal("1|0|3|14|1|0", UserStorage.GetString("1_1"));
    }

    /// <summary>
    /// Four fields carry no perfect mark, so it is worked out from the moves: 12 is the fewest for
    /// stage 3 but not for stage 2, where it is 11. With five fields the stored mark counts, even
    /// when 9 moves beat the fewest. A missing sixth field means first play, a seventh is ignored,
    /// and a flag other than 1 reads as false.
    /// </summary>
    [Theory]
    [InlineData("1_3", "1|0|3|12", true, false, 3, 12, 1, true)]
    [InlineData("1_2", "1|0|3|12", true, false, 3, 12, 0, true)]
    [InlineData("1_3", "1|0|2|9|0", true, false, 2, 9, 0, true)]
    [InlineData("1_2", "0|1|0|0|1", false, true, 0, 0, 1, true)]
    [InlineData("2_6", "1|0|1|30|0|0", true, false, 1, 30, 0, false)]
    [InlineData("2_6", "0|0|0|0|0|1|7", false, false, 0, 0, 0, true)]
    [InlineData("2_6", "2|2|0|0|0|2", false, false, 0, 0, 0, false)]
    public void StoredTexts_OfAllThreeForms_AreRead(string key, string text, bool cleared, bool locked, int stars, int best, int perfect, bool firstPlay)
    {
        UserStorage.SetString(key, text);

        Stages.Set();

        var (level, stage) = Parse(key);
        var data = Stages.GetStageData(level, stage)!;
        Assert.Equal((cleared, locked, stars, best, perfect, firstPlay), (data.cleared, data.locked, data.starNum, data.bestMove, data.perfect, data.firstPlay));
        Assert.Equal((stage, key), (data.PuzzleID, data.key));
    }

    /// <summary>
    /// Too few fields, a field that is no number, an empty text and an empty last field are refused
    /// as a whole. The fresh record is locked except for the first stage of level 1.
    /// </summary>
    [Theory]
    [InlineData("1_1", "1|0|3", false)]
    [InlineData("1_2", "1|x|3|12", true)]
    [InlineData("1_2", "", true)]
    [InlineData("1_2", "1|0|3|12|1|", true)]
    public void AStoredTextThatDoesNotRead_GivesAFreshRecord_ThatReplacesItAtItsNextSave(string key, string text, bool locked)
    {
        UserStorage.SetString(key, text);
        // The capture must start before Set, because the unreadable text is reported while the
        // records are built.
        using var log = new LogCapture();

        Stages.Set();

        var (level, stage) = Parse(key);
        Assert.Equal((false, locked, 0, true), (Stages.IsCleared(level, stage), Stages.IsLocked(level, stage), Stages.GetStarNum(level, stage), Stages.IsFirstPlay(level, stage)));
        Assert.Contains(log.Errors, e => e.Contains($"\"{key}\"", StringComparison.Ordinal));
        // SetPlayed saves the record, which replaces the bad text; the first-play field turns to 0
        // and the lock stays as it was.
        Stages.SetPlayed(level, stage);
        Assert.Equal($"0|{(locked ? 1 : 0)}|0|0|0|0", UserStorage.GetString(key));
    }

    [Fact]
    public void AStoredTextWhoseCheckEntryFails_ReadsAsNoRecord()
    {
        UserStorage.SetString("1_2", "1|0|3|12|1|0");
        // Changes the text but not the check entry that UserStorage.SetString stored with it, so
        // the two no longer agree and the text is not used.
        Prefs.SetString("1_2", "1|0|3|5|1|0");

        Stages.Set();

        Assert.Equal((false, true), (Stages.IsCleared(1, 2), Stages.IsLocked(1, 2)));
    }

    /// <summary>
    /// The switch changes only the answer of IsLocked. The record keeps its own lock,
    /// GetPlayableStageIds still goes by it, and turning the switch off brings the old answers
    /// back.
    /// </summary>
    [Fact]
    public void AllStageOpen_OpensEveryStageToTheQuestion_WithoutChangingARecord()
    {
        Stages.Set();
        UserStorage.AllStageOpen = true;
        // Taken after the switch is set, so that storing the switch itself is not counted.
        var writes = scope.Saved.Store.Writes;

        Assert.All(AllStages, s => Assert.False(Stages.IsLocked(s.Level, s.Stage)));
        Assert.True(Stages.GetStageData(1, 2)!.locked);
        Assert.Equal(writes, scope.Saved.Store.Writes);
        Assert.Equal([1], Stages.GetPlayableStageIds(1));
        UserStorage.AllStageOpen = false;
        Assert.Equal([(1, 1)], AllStages.Where(s => !Stages.IsLocked(s.Level, s.Stage)));
    }

    /// <summary>
    /// Covers a stage of another level's pack, one past the end, one before the start, the daily
    /// level and a level without a pack.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(2, 8)]
    [InlineData(1, 0)]
    [InlineData(Constants.LEVEL_ID_DAILY, 1)]
    [InlineData(99, 1)]
    public void AStageOutsideThePacks_HasNoRecord_ReadsLocked_AndTakesNoChange(int level, int stage)
    {
        Stages.Set();
        var writes = scope.Saved.Store.Writes;
        using var log = new LogCapture();

        Stages.Unlock(level, stage);
        Stages.SetPlayed(level, stage);
        Stages.SetStageClear(level, stage, 3, 10, GameClearResult.perfect);

        Assert.Null(Stages.GetStageData(level, stage));
        Assert.Equal((true, false, 0, true), (Stages.IsLocked(level, stage), Stages.IsCleared(level, stage), Stages.GetStarNum(level, stage), Stages.IsFirstPlay(level, stage)));
        Assert.Equal(writes, scope.Saved.Store.Writes);
        // Three calls are made above but two errors are expected, so one of them passes over a
        // missing stage without reporting it.
        Assert.Equal(2, log.Errors.Count(e => e.Contains($"level {level} has no stage {stage}", StringComparison.Ordinal)));
        Assert.Equal(0, UserStorage.TotalStar);
    }

    /// <summary>
    /// These two setters change the record in memory only; SaveStageData must be called to keep the
    /// change. Stage 3 was never opened, so its saved lock field is 1.
    /// </summary>
    [Fact]
    public void StarsAndBestMoves_SetDirectly_AreKeptInMemoryUntilTheRecordIsSaved()
    {
        Stages.Set();
        var writes = scope.Saved.Store.Writes;

        Stages.SetStarNum(1, 3, 2);
        Stages.SetBestMove(1, 3, 17);

        Assert.Equal((2, 17), (Stages.GetStarNum(1, 3), Stages.GetBestMoves(1, 3)));
        Assert.Equal(writes, scope.Saved.Store.Writes);
        Stages.SaveStageData(1, 3);
        Assert.Equal("0|1|2|17|0|1", UserStorage.GetString("1_3"));
    }

    [Fact]
    public void SavedRecords_OfStagesNoLongerInAPack_AreIgnored_AndALevelWithoutAPackHasNoStages()
    {
        // Replaces the table from the constructor: levels 2 and 7 are gone, and level 3 names
        // puzzle pack 12, which was never loaded. Init has to run again to take this in.
        scope.Saved.Content.WriteLevelPacks(TableFixtures.Pack(1, "normal", dbPack: 1), TableFixtures.Pack(3, "normal", dbPack: 12));
        TableLevelPack.instance.Init();
        // Pack 1 ends at stage 4, so this stored record belongs to no stage and must not appear
        // among the keys.
        UserStorage.SetString("1_9", "1|0|3|12|1|0");
        using var log = new LogCapture();

        Stages.Set();

        Assert.Equal(["1_1", "1_2", "1_3", "1_4"], Stages.GetAllStageDataKey());
        Assert.Contains(log.Errors, e => e.Contains("level 3 names puzzle pack 12", StringComparison.Ordinal));
        Assert.True(Stages.IsLocked(3, 1));
    }

    /// <summary>
    /// Turns "2_6" into (2, 6). It expects two whole numbers joined by an underscore and throws on
    /// other text.
    /// </summary>
    private static (int Level, int Stage) Parse(string key)
    {
        var parts = key.Split('_');
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }
}
