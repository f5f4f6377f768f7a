using System.Globalization;
using Engine.Diagnostics;
using Game.Data;
using Zelbo;

/// <summary>
/// The progress record of every stage of every level pack but the daily one, built at start-up from the saved
/// texts and the puzzle file. A changed record is stored at once under "level_puzzle"; a clear opens the next stage
/// of its pack and refreshes the player's star and perfect totals. A stage the packs do not hold reads as a locked,
/// unplayed stage, and changes asked for it are logged and dropped.
/// </summary>
public sealed partial class TableStage : SingletonMB<TableStage>
{
    private static readonly StageData NoStage = new(0, string.Empty, locked: true);

    private readonly Dictionary<int, List<StageData>> stageDatas = [];

    /// <summary>Builds every record; once at start-up, after the puzzle file and the level-pack table.</summary>
    public void Set()
    {
        stageDatas.Clear();
        foreach (var levelID in TableLevelPack.instance.GetAllLevelIdsExceptDaily())
        {
            var pack = TableLevelPack.instance.GetLevelPack(levelID);
            var count = TablePuzzle.instance.GetPuzzelCount(pack);
            if (count == 0)
            {
                Log.Error($"[TableStage] Set:: level {levelID} names puzzle pack {pack}, which the puzzle file does not hold; the level has no stages");
                continue;
            }

            var start = TablePuzzle.instance.GetStartPuzzleID(pack);
            stageDatas[levelID] = [.. Enumerable.Range(start, count).Select(puzzleID => Load(levelID, pack, puzzleID))];
        }

        GameLinks.TotalMyStarNum = GetTotalMyStarNum;
        GameLinks.TotalMyPerfectCount = GetTotalMyPerfectCount;
    }

    public static string GetKey(int levelID, int puzzleID) => string.Create(CultureInfo.InvariantCulture, $"{levelID}_{puzzleID}");

    public int ConvertPuzzleIdToIndex(int levelID, int puzzleID) =>
        puzzleID - TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(levelID));

    /// <summary>The stage's record, or null for a level without records or an id outside the level's pack.</summary>
    public StageData? GetStageData(int levelID, int puzzleID)
    {
        if (!stageDatas.TryGetValue(levelID, out var list))
        {
            return null;
        }

        var index = ConvertPuzzleIdToIndex(levelID, puzzleID);
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    public bool IsLocked(int levelID, int puzzleID) => !UserStorage.AllStageOpen && Read(levelID, puzzleID).locked;

    public bool IsCleared(int levelID, int puzzleID) => Read(levelID, puzzleID).cleared;

    public bool IsFirstPlay(int levelID, int puzzleID) => Read(levelID, puzzleID).firstPlay;

    public int GetStarNum(int levelID, int puzzleID) => Read(levelID, puzzleID).starNum;

    public int GetBestMoves(int levelID, int puzzleID) => Read(levelID, puzzleID).bestMove;

    public bool IsPerfect(int levelID, int puzzleID) => Read(levelID, puzzleID).Perfect;

    /// <summary>The stage has been entered.</summary>
    public void SetPlayed(int levelID, int puzzleID) => Change(levelID, puzzleID, nameof(SetPlayed), d => d.firstPlay = false, save: true);

    /// <summary>Opens the stage; an id past the pack's last (the stage after the last) does nothing.</summary>
    public void Unlock(int levelID, int puzzleID)
    {
        if (GetStageData(levelID, puzzleID) is { } data)
        {
            data.locked = false;
            Save(data);
        }
    }

    /// <summary>
    /// Opens a level for <paramref name="price"/> coins: the debit and its first stage's record are saved as one
    /// step, with whatever <paramref name="alsoSave"/> adds. Nothing is taken when the level is already owned (by
    /// default: its first stage is open) or has no stages.
    /// </summary>
    public PurchaseResult BuyLevel(int levelID, int price, Func<bool>? owned = null, Action<CheckedPrefsBatch>? alsoSave = null)
    {
        var first = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(levelID));
        if (Find(levelID, first, nameof(BuyLevel)) is not { } data)
        {
            return PurchaseResult.NotSaved;
        }

        if (owned?.Invoke() ?? !data.locked)
        {
            return PurchaseResult.AlreadyOwned;
        }

        var wasLocked = data.locked;
        return UserStorage.SpendCoins(
            price,
            $"level {levelID}",
            batch =>
            {
                data.locked = false;
                batch.SetString(data.key, data.ToText());
                alsoSave?.Invoke(batch);
            },
            () => data.locked = wasLocked);
    }

    /// <summary>
    /// Records a clear: best stars and fewest moves are kept, a perfect grade is never lost; then the next stage of
    /// the pack opens and the star and perfect totals are recomputed.
    /// </summary>
    public void SetStageClear(int levelID, int puzzleID, int starNum, int totalMove, GameClearResult clearResult)
    {
        if (Find(levelID, puzzleID, nameof(SetStageClear)) is not { } data)
        {
            return;
        }

        data.cleared = true;
        data.starNum = Math.Max(data.starNum, starNum);
        if (data.bestMove <= 0 || totalMove < data.bestMove)
        {
            data.bestMove = totalMove;
        }

        if (data.perfect == 0)
        {
            data.perfect = clearResult == GameClearResult.perfect ? 1 : 0;
        }

        Save(data);
        Unlock(levelID, puzzleID + 1);
        UserStorage.UpdateTotalMyStarNum();
        UserStorage.UpdateTotalMyPerfectCount();
    }

    public void SaveStageData(int levelID, int puzzleID) => Change(levelID, puzzleID, nameof(SaveStageData), _ => { }, save: true);

    /// <summary>Counted with a plain loop: list rows ask while they scroll, which must not allocate.</summary>
    public int GetClearedStageNum(int levelID)
    {
        if (!stageDatas.TryGetValue(levelID, out var list))
        {
            return 0;
        }

        var count = 0;
        foreach (var data in list)
        {
            if (data.cleared)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The first stage of the level not yet cleared, in puzzle order; -1 when every stage is.</summary>
    public int GetNonClearedPuzzleID(int levelID) => Records(levelID).FirstOrDefault(d => !d.cleared)?.PuzzleID ?? -1;

    /// <summary>The stars of the level's cleared stages.</summary>
    public int GetTotalMyStarNum(int levelID) => Records(levelID).Where(d => d.cleared).Sum(d => d.starNum);

    /// <summary>The stages of every level ever cleared with a perfect grade.</summary>
    public int GetTotalMyPerfectCount() => stageDatas.Values.Sum(list => list.Count(d => d.Perfect));

    /// <summary>Changes the best star count in memory only.</summary>
    public void SetStarNum(int levelID, int puzzleID, int starNum) => Change(levelID, puzzleID, nameof(SetStarNum), d => d.starNum = starNum, save: false);

    /// <summary>Changes the best move count in memory only.</summary>
    public void SetBestMove(int levelID, int puzzleID, int bestMove) => Change(levelID, puzzleID, nameof(SetBestMove), d => d.bestMove = bestMove, save: false);

    /// <summary>The stages of the level open and not yet cleared, in puzzle order.</summary>
    public List<int> GetPlayableStageIds(int levelID) => [.. Records(levelID).Where(d => !d.locked && !d.cleared).Select(d => d.PuzzleID)];

    /// <summary>The stored text of every open stage, by key.</summary>
    public Dictionary<string, string> GetUnlockedStageDatas() =>
        stageDatas.Values.SelectMany(list => list).Where(d => !d.locked).ToDictionary(d => d.key, d => d.ToText());

    public List<string> GetAllStageDataKey() => [.. stageDatas.Values.SelectMany(list => list).Select(d => d.key)];

    /// <summary>The saved record of a stage, or a new one when none is saved or the saved text does not read.</summary>
    private static StageData Load(int levelID, int pack, int puzzleID)
    {
        var key = GetKey(levelID, puzzleID);
        if (UserStorage.HasKey(key))
        {
            var text = UserStorage.GetString(key);
            if (StageData.Parse(puzzleID, key, text, TablePuzzle.instance.GetPuzzleInfo(pack, puzzleID).minMove) is { } saved)
            {
                return saved;
            }

            Log.Error($"[TableStage] Set:: the record \"{key}\" reads \"{text}\", which is not a stage record; the stage starts afresh");
        }

        // A fresh install opens only the first stage of the first level.
        return new StageData(puzzleID, key, locked: !(levelID == Constants.LEVEL_ID_BEGIN && puzzleID == 1));
    }

    private static void Save(StageData data) => UserStorage.SetString(data.key, data.ToText());

    private IEnumerable<StageData> Records(int levelID) => stageDatas.TryGetValue(levelID, out var list) ? list : [];

    private StageData Read(int levelID, int puzzleID) => GetStageData(levelID, puzzleID) ?? NoStage;

    private StageData? Find(int levelID, int puzzleID, string operation)
    {
        var data = GetStageData(levelID, puzzleID);
        if (data is null)
        {
            Log.Error($"[TableStage] {operation}:: level {levelID} has no stage {puzzleID}; nothing changes");
        }

        return data;
    }

    private void Change(int levelID, int puzzleID, string operation, Action<StageData> change, bool save)
    {
        if (Find(levelID, puzzleID, operation) is { } data)
        {
            change(data);
            if (save)
            {
                Save(data);
            }
        }
    }
}
