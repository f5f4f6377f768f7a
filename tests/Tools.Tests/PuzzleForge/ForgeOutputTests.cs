/*
 * Covers the last stage of the puzzle forge: turning boards into text and a database file, and
 * giving them out to stage slots. The text and database tests write a board, read it back through
 * ShippedPuzzles or TablePuzzle, and compare board ids. The pool and plan tests work in memory and
 * check which board a slot may receive and how targets run within a pack.
 */
using Game.Data.Tables;
using PuzzleForge.Design;
using PuzzleForge.Output;
using PuzzleForge.Search;
using TestSupport.Puzzles;
using Zelbo;

namespace Tools.Tests.PuzzleForge;

/// <summary>What the forge writes reads back as the same boards, the database file repeats byte for byte, and the hand-out keeps its promises.</summary>
public sealed class ForgeOutputTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so each gets its own folder name.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pawslide-forge-" + Guid.NewGuid().ToString("N"));

    public static TheoryData<string> Boards => [.. HardBoards.All.Keys];

    public void Dispose()
    {
        // The folder exists only if the database test wrote to it; deleting a missing one would
        // throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void MapAndGridText_ReadBackAsTheSameBoard(string name)
    {
        var board = BoardGrid.Parse(HardBoards.All[name]);

        // Goes the long way, from board to grid text to map to board, while the map text below is
        // read back directly.
        var fromGrid = ShippedPuzzles.BoardOf(TablePuzzle.ConvertGridToMap(BoardText.Grid(board)));

        Assert.Equal(board.ID, ShippedPuzzles.BoardOf(BoardText.Map(board)).ID);
        Assert.Equal(board.ID, fromGrid.ID);
        Assert.Equal(BlockType.player, fromGrid.Blocks[0].BlockType);
    }

    [Fact]
    public void Database_WrittenTwice_IsTheSameFile_AndReadsBackRowForRow()
    {
        var content = SmallContent();
        var first = Path.Combine(folder, "a", PuzzleFileSchema.FileName);
        var second = Path.Combine(folder, "b", PuzzleFileSchema.FileName);

        PuzzleDatabase.Write(first, content);
        // Waits more than a second, so a time stored in whole seconds would make the two files
        // differ.
        Thread.Sleep(1100);
        PuzzleDatabase.Write(second, content);
        // Writes over the existing file, which must replace its content and not add to it.
        PuzzleDatabase.Write(second, content);

        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        var read = ShippedPuzzles.Read(first);
        Assert.Equal([(1, 1, 1, false), (5, 1, 1, true)], read.Stages.Select(s => (s.Pack, s.PuzzleId, s.MinMove, s.Hard)));
        Assert.Equal(("c", 10, 1, 1), (read.Daily[0].RewardLetter, read.Daily[0].RewardNum, read.Daily[0].Index, read.Daily[0].Day));
        // Both stages share one board, so the first stage's id is right for each row.
        Assert.All(read.Stages, s => Assert.Equal(content.Stages[0].Board.Id, s.Board.ID));
    }

    [Fact]
    public void Pool_HandsOutEachBoardOnce_RespectsFixedRules_AndSaysWhenItRunsOut()
    {
        // The two boards differ by the single x that makes the second one walled.
        var plain = new Candidate(BoardGrid.Parse("....B./....B./AA..../....../....../......").Blocks, 2);
        var walled = new Candidate(BoardGrid.Parse("....B./....B./AA..../x...../....../......").Blocks, 2);
        var pool = new CandidatePool([walled, plain], new Random(1));

        var noFixed = new StageSlot(2, 1, 3, WantsFixed: true, MayHaveFixed: false);
        // The walled board comes first in the list and the slot wants a fixed block, but
        // MayHaveFixed is false and decides, so the plain board is given.
        Assert.Same(plain, pool.Take(noFixed));
        // The walled board is still in the pool here, yet this slot may not have it, so Take
        // throws instead of bending the rule.
        Assert.Throws<InvalidOperationException>(() => pool.Take(noFixed));
        Assert.Same(walled, pool.Take(new StageSlot(2, 1, 3, false, true)));
        Assert.Throws<InvalidOperationException>(() => pool.Take(new StageSlot(2, 1, 3, false, true)));
    }

    [Fact]
    public void Plan_PacksRiseFromTheirEasiestToTheirHardest()
    {
        foreach (var pack in ContentPlan.Packs)
        {
            var slots = ContentPlan.Stages(pack).ToArray();
            Assert.Equal(ContentPlan.StagesPerPack, slots.Length);
            Assert.All(slots, s => Assert.InRange(s.Target, s.Lowest, s.Highest));
            Assert.True(slots[^1].Target >= slots[0].Target);
            // Reads as an implication: a slot may have fixed blocks only when its pack may.
            Assert.All(slots, s => Assert.True(pack.MayHaveFixed || !s.MayHaveFixed));
        }
    }

    private static PuzzleContent SmallContent()
    {
        // A lone block with a clear way out needs one move, which is the MinMove of 1 expected
        // when the rows are read back.
        var board = new Candidate(BoardGrid.Parse("....../....../...AA./....../....../......").Blocks, 1);
        var normal = ContentPlan.Packs.Single(p => p.Pack == 1);
        var hard = ContentPlan.Packs.Single(p => p.Pack == 5);
        return new PuzzleContent([new StagePuzzle(normal, 1, board, 0), new StagePuzzle(hard, 1, board, -10)], [new DailyPuzzle(1, 0, board, "c", 10)]);
    }
}
