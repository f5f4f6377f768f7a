using Zelbo;

namespace Game.Play;

/// <summary>
/// Whether the stage after a level's stage may be played, the one test behind every Next button: within a pack the
/// next stage's own lock; after a pack's last stage the first stage of the next pack, and never after the last
/// normal pack or after a pack that is not normal.
/// </summary>
public static class NextStageLock
{
    public static bool IsLastStage(int levelID, int puzzleID) =>
        TablePuzzle.instance.GetEndPuzzleID(TableLevelPack.instance.GetLevelPack(levelID)) == puzzleID;

    /// <summary>A pack after which no pack follows: not a normal pack, or the last of them.</summary>
    public static bool IsMaxLevel(int levelID) => !EnumUtil.IsLevel(levelID) || levelID >= EnumUtil.GetLevelCount() - 1;

    public static bool IsLocked(int levelID, int puzzleID)
    {
        if (!IsLastStage(levelID, puzzleID))
        {
            return TableStage.instance.IsLocked(levelID, puzzleID + 1);
        }

        if (IsMaxLevel(levelID))
        {
            return true;
        }

        var next = levelID + 1;
        return TableStage.instance.IsLocked(next, TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(next)));
    }
}
