using System.Globalization;
using Engine.Diagnostics;
using Zelbo;

public sealed partial class TablePuzzle
{
    /// <summary>
    /// One stored board: the fewest moves, the reward and the blocks as "col,row,orientation,type,length" texts.
    /// A map that does not have that form, or has no cat, is refused when it is read, so every entry builds a board.
    /// </summary>
    public abstract class PuzzleInfoBase
    {
        private const int BlockFields = 5;

        protected PuzzleInfoBase(int minMove, int rewardNum, string map)
        {
            this.minMove = minMove;
            this.rewardNum = rewardNum;
            blockInfos = map.TrimEnd().Split(' ');
            var blocks = Array.ConvertAll(blockInfos, ParseBlock);
            var bad = Array.IndexOf(blocks, null);
            if (bad >= 0)
            {
                throw new InvalidDataException($"block \"{blockInfos[bad]}\" of map \"{map}\" is not five comma-separated integers");
            }

            if (!blocks.Any(b => b!.Value.BlockType == BlockType.player))
            {
                throw new InvalidDataException($"map \"{map}\" has no cat block");
            }
        }

        /// <summary>The fewest moves that solve the board; the clear grades count from it.</summary>
        public int minMove { get; }

        public int rewardNum { get; }

        public string[] blockInfos { get; }

        /// <summary>A fresh board of the stored blocks, the cat moved to the front; with two cats the later one is the cat.</summary>
        public Board CreateBoard()
        {
            var blocks = blockInfos.Select(e => ParseBlock(e)!.Value).ToList();
            var player = blocks.FindLastIndex(b => b.BlockType == BlockType.player);
            var cat = blocks[player];
            blocks.RemoveAt(player);
            blocks.Insert(0, cat);
            return new Board([.. blocks]);
        }

        /// <summary>Logs <paramref name="error"/> once for each element that does not split into five parts.</summary>
        protected static void CheckElements(string[] blockInfos, string error)
        {
            foreach (var element in blockInfos)
            {
                if (element.Split(',').Length != BlockFields)
                {
                    Log.Error(error);
                }
            }
        }

        private static Block? ParseBlock(string element)
        {
            var fields = element.Split(',');
            if (fields.Length != BlockFields)
            {
                return null;
            }

            var values = new int[BlockFields];
            for (var i = 0; i < BlockFields; i++)
            {
                if (!int.TryParse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
                {
                    return null;
                }
            }

            return new Block((BlockOrientation.Orientation)values[2], (BlockType)values[3], row: values[1], col: values[0], length: values[4]);
        }
    }

    /// <summary>A stage of a level pack (or of a hard pack).</summary>
    public sealed class PuzzleInfo : PuzzleInfoBase
    {
        public PuzzleInfo(int puzzleID, int minMove, int rewardNum, string map)
            : base(minMove, rewardNum, map) => this.puzzleID = puzzleID;

        public int puzzleID { get; }

        public static void CheckMapString(int levelPack, int puzzleID, string[] blockInfos) =>
            CheckElements(blockInfos, $"invalid element count - LevelPack: {levelPack}, PuzzleID: {puzzleID}");
    }

    /// <summary>One puzzle of a daily set, with the kind and amount of its reward.</summary>
    public sealed class DailyPuzzleInfo : PuzzleInfoBase
    {
        public DailyPuzzleInfo(int minMove, PuzzleRewardType rewardType, int rewardNum, string map)
            : base(minMove, rewardNum, map) => this.rewardType = rewardType;

        public PuzzleRewardType rewardType { get; }

        /// <summary>The reward kind of a stored letter: "c" is coins, anything else hints.</summary>
        public static PuzzleRewardType ConvertRewardType(string letter) => letter == "c" ? PuzzleRewardType.Coin : PuzzleRewardType.Hint;

        public static void CheckMapString(int day, string[] blockInfos) =>
            CheckElements(blockInfos, $"invalid element count - Day: {day}");
    }
}
