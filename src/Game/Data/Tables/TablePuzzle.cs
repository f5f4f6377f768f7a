using Engine.Diagnostics;
using Microsoft.Data.Sqlite;
using Zelbo;

/// <summary>
/// Every puzzle board of the game, read once at start-up from the local copy of the packaged puzzle file and
/// answered from memory afterwards. Pack operations take a level's puzzle pack number, not the level id.
/// </summary>
public sealed partial class TablePuzzle : SingletonMB<TablePuzzle>
{
    public const int SIZE = 6;

    private Dictionary<int, List<PuzzleInfo>> puzzles = [];
    private Dictionary<int, List<DailyPuzzleInfo>> dailyPuzzles = [];

    /// <summary>The largest day of every daily row, 0 before loading.</summary>
    public int dailyMaxDay { get; private set; }

    public bool init { get; private set; }

    /// <summary>How many level puzzle packs the file holds, 0 before loading.</summary>
    public int PackCount => puzzles.Count;

    /// <summary>
    /// Loads the tables once; <paramref name="deleteOld"/> (a new build) copies the packaged file again first.
    /// A copy that does not read is copied again once; when that does not read either, the failure is logged and
    /// thrown as a <see cref="PuzzleDatabaseException"/>, because the game cannot run without its puzzles.
    /// </summary>
    public void Init(string dbFileName, bool deleteOld)
    {
        if (init)
        {
            return;
        }

        var playDays = UserStorage.PlayDays;
        PuzzleDatabase database;
        try
        {
            if (deleteOld)
            {
                SQLiteUtil.DeleteDataFile(dbFileName);
            }

            database = Read(dbFileName, playDays);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            Log.Error($"[TablePuzzle] Init:: the copy of \"{dbFileName}\" does not read ({e.Message}); copying it again");
            try
            {
                SQLiteUtil.DeleteDataFile(dbFileName);
                database = Read(dbFileName, playDays);
            }
            catch (Exception again) when (IsUnreadable(again))
            {
                var failure = new PuzzleDatabaseException(dbFileName, again);
                Log.Error($"[TablePuzzle] Init:: {failure.Message}");
                throw failure;
            }
        }

        puzzles = database.Puzzles;
        dailyPuzzles = database.DailyPuzzles;
        dailyMaxDay = database.DailyMaxDay;
        init = true;
    }

    public int GetStartPuzzleID(int levelPack) => Pack(levelPack)[0].puzzleID;

    /// <summary>The number of stages of the pack; 0 for a pack the file does not hold.</summary>
    public int GetPuzzelCount(int levelPack) => puzzles.TryGetValue(levelPack, out var list) ? list.Count : 0;

    public int GetEndPuzzleID(int levelPack) => GetStartPuzzleID(levelPack) + GetPuzzelCount(levelPack) - 1;

    /// <summary>The stage of a puzzle id; ids run on from the pack's first, and an id past the last reads as the last.</summary>
    public PuzzleInfo GetPuzzleInfo(int levelPack, int puzzleID)
    {
        var list = Pack(levelPack);
        var index = puzzleID - list[0].puzzleID;
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(puzzleID), puzzleID, $"puzzle pack {levelPack} starts at {list[0].puzzleID}");
        }

        return list[Math.Min(index, list.Count - 1)];
    }

    public Board GetPuzzle(int levelPack, int puzzleID) => GetPuzzleInfo(levelPack, puzzleID).CreateBoard();

    public int GetMinMove(int levelPack, int puzzleID) => GetPuzzleInfo(levelPack, puzzleID).minMove;

    public int GetRewardNum(int levelPack, int puzzleID) => GetPuzzleInfo(levelPack, puzzleID).rewardNum;

    public Board GetDailyPuzzle(int day, int index) => GetDailyPuzzleInfo(day, index).CreateBoard();

    public PuzzleRewardType GetDailyPuzzleRewardType(int day, int index) => GetDailyPuzzleInfo(day, index).rewardType;

    public int GetDailyPuzzleRewardNum(int day, int index) => GetDailyPuzzleInfo(day, index).rewardNum;

    public int GetDailyPuzzleCount(int day) => dailyPuzzles.TryGetValue(ConvertDailyPuzzleDay(day), out var list) ? list.Count : 0;

    /// <summary>A loaded day answers itself; any other day wraps round the largest day, and day 1 when that is not loaded either.</summary>
    public int ConvertDailyPuzzleDay(int day)
    {
        if (dailyPuzzles.ContainsKey(day))
        {
            return day;
        }

        var wrapped = dailyMaxDay == 0 ? day : day % dailyMaxDay;
        return dailyPuzzles.ContainsKey(wrapped) ? wrapped : 1;
    }

    /// <summary>An index of the day's puzzles, or 0 for one outside them.</summary>
    public int ConvertDailyPuzzleIndex(int day, int index) => index >= 0 && index < GetDailyPuzzleCount(day) ? index : 0;

    private static PuzzleDatabase Read(string dbFileName, int playDays) =>
        PuzzleDatabase.Read(SQLiteUtil.GetReadOnlyConnectionString(dbFileName), playDays);

    /// <summary>Failures of a copy that is missing, damaged or not the puzzle file; anything else is a fault of the game.</summary>
    private static bool IsUnreadable(Exception e) => e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    private List<PuzzleInfo> Pack(int levelPack) =>
        puzzles.TryGetValue(levelPack, out var list) ? list : throw new KeyNotFoundException($"puzzle pack {levelPack} is not in the puzzle file");

    private DailyPuzzleInfo GetDailyPuzzleInfo(int day, int index)
    {
        var converted = ConvertDailyPuzzleDay(day);
        return dailyPuzzles.TryGetValue(converted, out var list)
            ? list[ConvertDailyPuzzleIndex(converted, index)]
            : throw new InvalidOperationException($"no daily puzzles are loaded for day {day}");
    }
}
