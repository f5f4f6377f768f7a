/*
 * Loads small puzzle files through PuzzleScope and checks the pack and hard puzzles that the
 * shared TablePuzzle answers with. A pack and a puzzle id lead to a stored row, and GetPuzzle
 * builds a new board from its map elements, cats in front. Hard rows hold a 36-cell grid instead,
 * which is turned into the same kind of map when read, so the same queries serve both.
 * ConvertGridToMap and CheckMapString are also called directly, with LogCapture collecting what
 * they report.
 */
using Engine.Diagnostics;
using Zelbo;

namespace Game.Tests.Data.Puzzles;

/// <summary>The pack and hard puzzles read from the file: which rows load, how ids map to stages, and the boards built.</summary>
public sealed class PuzzleTableTests : IDisposable
{
    private readonly PuzzleScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void PuzzleIdZero_IsSkippedInPacks_ButLoadedInHardPacks()
    {
        // If the row with id 0 were loaded into pack 1, the pack would start at 0 and count three.
        // The hard pack's only row has id 0 and must count.
        var table = scope.Load(new PuzzleFile()
            .Puzzle(pack: 1, puzzleId: 0, minMove: 99)
            .Puzzle(pack: 1, puzzleId: 1, minMove: 4)
            .Puzzle(pack: 1, puzzleId: 2, minMove: 6)
            .Hard(pack: 9, puzzleId: 0, grid: Grid(row2: "XX....")));

        Assert.Equal((1, 2, 2), (table.GetStartPuzzleID(1), table.GetEndPuzzleID(1), table.GetPuzzelCount(1)));
        Assert.Equal(4, table.GetMinMove(1, 1));
        Assert.Equal((0, 0, 1), (table.GetStartPuzzleID(9), table.GetEndPuzzleID(9), table.GetPuzzelCount(9)));
        // An unknown pack counts zero puzzles, but asking for its first id throws, so callers can
        // test the count first.
        Assert.Equal(0, table.GetPuzzelCount(5));
        Assert.Throws<KeyNotFoundException>(() => table.GetStartPuzzleID(5));
    }

    [Theory]
    [InlineData(21, 21)]
    [InlineData(23, 23)]
    [InlineData(24, 23)]
    [InlineData(40, 23)]
    public void PuzzleIds_RunOnFromThePacksFirst_AndIdsPastTheLastReadTheLast(int asked, int answered)
    {
        var table = scope.Load(new PuzzleFile().Pack(pack: 3, first: 21, count: 3));

        Assert.Equal(answered, table.GetPuzzleInfo(3, asked).puzzleID);
        // The fewest moves count from 10 at id 21, so ids 23, 24 and 40 all read 10 + 23 - 21 =
        // 12.
        Assert.Equal(10 + answered - 21, table.GetMinMove(3, asked));
    }

    [Fact]
    public void PuzzleIdBelowThePacksFirst_IsRefused()
    {
        var table = scope.Load(new PuzzleFile().Pack(pack: 3, first: 21, count: 3));

        // The lower end is not clamped as the upper end is: id 20 throws instead of reading 21.
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetPuzzleInfo(3, 20));
    }

    [Fact]
    public void PackRows_KeepRewardAndMinMove_AndPacksKeepRowOrder()
    {
        // Pack 2's rows stand on both sides of pack 1's row, yet they form one pack from 31 to 32.
        // The negative reward must keep its sign.
        var table = scope.Load(new PuzzleFile()
            .Puzzle(pack: 2, puzzleId: 31, minMove: 8, rewardNum: 2)
            .Puzzle(pack: 1, puzzleId: 1, minMove: 3, rewardNum: -50)
            .Puzzle(pack: 2, puzzleId: 32, minMove: 9));

        Assert.Equal((2, 8), (table.GetRewardNum(2, 31), table.GetMinMove(2, 31)));
        Assert.Equal((-50, 3), (table.GetRewardNum(1, 1), table.GetMinMove(1, 1)));
        Assert.Equal((31, 32), (table.GetStartPuzzleID(2), table.GetEndPuzzleID(2)));
    }

    [Fact]
    public void Board_PutsTheLaterOfTwoCatsFirst_AndKeepsTheOthersInOrder()
    {
        // An element reads column, row, direction (1 horizontal, 0 vertical), kind (0 obstacle, 1
        // cat, 2 fixed obstacle) and length. So "5,3,0,2,1" is a vertical fixed obstacle of length
        // 1 at row 3, column 5. The trailing space must not add a fifth element.
        const string map = "0,2,1,1,2 3,0,0,0,2 2,4,1,1,2 5,3,0,2,1 ";
        var table = scope.Load(new PuzzleFile().Puzzle(pack: 1, puzzleId: 1, map: map));

        var board = table.GetPuzzle(1, 1);

        Assert.Equal(["0,2,1,1,2", "3,0,0,0,2", "2,4,1,1,2", "5,3,0,2,1"], table.GetPuzzleInfo(1, 1).blockInfos);
        Assert.Equal(
            [(4, 2, BlockType.player), (2, 0, BlockType.player), (0, 3, BlockType.obstacle), (3, 5, BlockType.obstacleFixed)],
            board.Blocks.Select(b => (b.Row, b.Column, b.BlockType)));
        Assert.Equal(
            [(BlockOrientation.Orientation.Horizontal, 2), (BlockOrientation.Orientation.Horizontal, 2), (BlockOrientation.Orientation.Vertical, 2), (BlockOrientation.Orientation.Vertical, 1)],
            board.Blocks.Select(b => (b.Orientation, b.Length)));
    }

    [Fact]
    public void EveryBoardAskedFor_IsAFreshOne()
    {
        var table = scope.Load(new PuzzleFile().Puzzle(pack: 1, puzzleId: 1, map: "0,2,1,1,2 3,0,0,0,2"));

        var played = table.GetPuzzle(1, 1);
        // The change to the played board must stay there: a board asked for later still has its
        // cat at column 0.
        played.AddNewValue(0, 4);

        Assert.NotSame(played.Blocks, table.GetPuzzle(1, 1).Blocks);
        Assert.Equal(0, table.GetPuzzle(1, 1).Blocks[0].Column);
    }

    /// <summary>
    /// A cell covered by an earlier block gives no element: in "....X3" the cat at column 4 covers
    /// column 5, so the 3 adds nothing. In the last case C reaches down from row 2 to row 4 and
    /// covers the X there. A length is kept even past the edge, as in "4,2,1,0,3".
    /// </summary>
    [Theory]
    [InlineData("XX.22.", "#.....", "", "0,2,1,1,2 3,2,1,0,2 0,4,1,2,1 ")]
    [InlineData("....X3", "", "", "4,2,1,1,2 ")]
    [InlineData("XX..3X", "", "", "0,2,1,1,2 4,2,1,0,3 ")]
    [InlineData("XX....", "BC....", ".....B", "0,2,1,1,2 0,4,0,0,2 1,4,0,0,3 5,5,0,0,2 ")]
    [InlineData("XXCB..", "..X...", "", "0,2,1,1,2 2,2,0,0,3 3,2,0,0,2 ")]
    public void HardGrids_BecomeMapsInScanOrder_MarksOffTheBoardAreDropped(string row2, string row4, string row5, string map)
    {
        Assert.Equal(map, TablePuzzle.ConvertGridToMap(Grid(row2, row4, row5)));
    }

    [Fact]
    public void HardGridCode_NotInTheTable_IsLoggedAndGivesALengthZeroBlock()
    {
        using var log = new LogCapture();

        var map = TablePuzzle.ConvertGridToMap(Grid(row2: "XXQ..."));

        // The unknown Q at column 2 still produces an element, with length 0, so the conversion
        // goes on after logging.
        Assert.Equal("0,2,1,1,2 2,2,0,0,0 ", map);
        Assert.Contains("Q is invalid character", log.Errors);
    }

    [Fact]
    public void HardPuzzles_AreConvertedWhenRead_AndBuildBoardsWithTheCatFirst()
    {
        var table = scope.Load(new PuzzleFile().Hard(pack: 9, puzzleId: 1, grid: Grid(row2: ".3..XX", row4: "#....."), minMove: 23, rewardNum: -5));

        // The stored elements keep scan order, with the length-3 obstacle ahead of the cat; the
        // cat moves to the front only when the board is built, as the next check shows.
        Assert.Equal(["1,2,1,0,3", "4,2,1,1,2", "0,4,1,2,1"], table.GetPuzzleInfo(9, 1).blockInfos);
        Assert.Equal([(2, 4), (2, 1), (4, 0)], table.GetPuzzle(9, 1).Blocks.Select(b => (b.Row, b.Column)));
        Assert.Equal((23, -5), (table.GetMinMove(9, 1), table.GetRewardNum(9, 1)));
    }

    [Fact]
    public void MapCheck_LogsEachElementThatIsNotFiveParts()
    {
        using var log = new LogCapture();

        // The check reports and does not throw: the two-part and six-part elements give one line
        // each, the five-part ones none. An empty element also counts as malformed.
        TablePuzzle.PuzzleInfo.CheckMapString(4, 17, ["0,2,1,1,2", "1,2", "1,2,3,4,5,6"]);
        TablePuzzle.DailyPuzzleInfo.CheckMapString(12, ["0,2,1,1,2", ""]);

        Assert.Equal(
            ["invalid element count - LevelPack: 4, PuzzleID: 17", "invalid element count - LevelPack: 4, PuzzleID: 17", "invalid element count - Day: 12"],
            log.Errors);
    }

    /// <summary>A 36-cell grid, empty but for rows 2, 4 and 5.</summary>
    private static string Grid(string row2, string row4 = "", string row5 = "") =>
        string.Concat(new[] { "", "", row2, "", row4, row5 }.Select(r => r.PadRight(TablePuzzle.SIZE, '.')));
}
