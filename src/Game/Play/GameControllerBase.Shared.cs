using System.Numerics;
using Engine.Scene;

/// <summary>The one live puzzle of the play screens, read by the block views, the hint and the hidden coins.</summary>
public abstract partial class GameControllerBase
{
    public static bool HintMode { get; set; }

    /// <summary>The undo list, kept sorted by the touch order of its moves.</summary>
    public static List<blockdata> blockpositionList { get; } = [];

    public static Vector2 LeftTopPositon { get; set; } = new(-2.35f, 2.05f);

    public static float BoxSize { get; set; } = 77f;

    public static BoardSolution? sln { get; set; }

    /// <summary>The live board; the board model's exit move reaches the same board.</summary>
    public static Board GameBoard
    {
        get => LiveBoard.Current;
        set => LiveBoard.Current = value;
    }

    /// <summary>The block views, indexed like the live board's blocks.</summary>
    public static GameObject?[] gameObjs { get; set; } = [];

    public static HintBlock? hintBlock { get; set; }

    /// <summary>A cell's side in world units.</summary>
    public static float Cell => BoxSize / 100f;

    /// <summary>Where a block's view stands: the top-left corner of its first cell.</summary>
    public static Vector3 GetBlockPosition(Block block) =>
        new(LeftTopPositon.X + (Cell * block.Column), LeftTopPositon.Y - (Cell * block.Row), 0f);

    /// <summary>Two cells beyond the board's right edge, where the cat's exit slide ends.</summary>
    public static Vector3 GetExitPosition() => new(LeftTopPositon.X + (Cell * 8), 0f, 0f);

    /// <summary>Puts the shared state back as it is on first use (a new main scene, or a test).</summary>
    public static void ResetShared()
    {
        HintMode = false;
        blockpositionList.Clear();
        LeftTopPositon = new Vector2(-2.35f, 2.05f);
        BoxSize = 77f;
        sln = null;
        GameBoard = default;
        gameObjs = [];
        hintBlock = null;
    }

#pragma warning disable CS8981 // the record keeps the name the rest of the game uses
    /// <summary>One undo record: the moved block's index, its move's touch order, the block before it and the count before it.</summary>
    public readonly struct blockdata(int index, int order, Block block, int solutionBoardNo)
    {
        public readonly int index = index;
        public readonly int order = order;
        public readonly Block block = block;
        public readonly int SolutionBoardNo = solutionBoardNo;
    }
#pragma warning restore CS8981

    /// <summary>The two hint ghosts, of lengths 2 and 3.</summary>
    public sealed class HintBlock(GameObject? ghost2, GameObject? ghost3)
    {
        public GameObject? Ghost2 { get; } = ghost2;

        public GameObject? Ghost3 { get; } = ghost3;

        /// <summary>The ghost that shows a block of <paramref name="length"/> cells.</summary>
        public GameObject? For(int length) => length == 2 ? Ghost2 : Ghost3;

        /// <summary>Shows the ghost for <paramref name="length"/> cells and hides the other.</summary>
        public GameObject? Get(int length)
        {
            Hide();
            var ghost = For(length);
            ghost?.SetActive(true);
            return ghost;
        }

        public void Hide()
        {
            Ghost2?.SetActive(false);
            Ghost3?.SetActive(false);
        }
    }
}
