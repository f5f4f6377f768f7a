/*
 * Audits the puzzle database that ships with the game, so that a bad row fails a test. Most tests
 * query the rows held by the shared ShippedPuzzles instance; the layout test opens the database
 * file itself. Minimum moves are checked by solving the boards again with the breadth-first
 * solver, in parallel. The tests over all boards collect every fault first and then fail with a
 * list of where each one is. The last two tests check the two text formats boards are converted
 * from, using small samples.
 */
using System.Collections.Concurrent;
using Engine.Storage;
using Game.Data.Tables;
using Microsoft.Data.Sqlite;
using TestSupport.Puzzles;
using Zelbo;

namespace Game.Tests.Content;

/// <summary>
/// The shipped puzzle database: its tables as the game reads them, every board playable and stored with its true
/// fewest moves, no position twice, and the designed difficulty of packs and daily boards.
/// </summary>
public class ShippedPuzzleTests
{
    /// <summary>
    /// One instance serves all the tests, and the parallel loops read it from several threads, so
    /// tests must only read from it.
    /// </summary>
    private static ShippedPuzzles Db => ShippedPuzzles.Instance;

    /// <summary>
    /// Each row is first pack, last pack, lowest and highest minimum moves. Hard packs 10 and 15
    /// lie inside these spans and are filtered out by the test; pack 1 has a test of its own.
    /// </summary>
    public static TheoryData<int, int, int, int> NormalPackRanges => new()
    {
        { 2, 4, 6, 14 },
        { 6, 12, 10, 20 },
        { 13, 19, 15, 30 },
        { 21, 22, 8, 25 },
    };

    [Fact]
    public void Tables_HoldTheirRows_KeyedOneUpInRowOrder()
    {
        // The counts follow from the design: 18 normal packs of 30 stages are 540, 4 hard packs of
        // 30 are 120, and 365 days of 3 boards are 1095.
        Assert.Equal([540, 120, 1095], new[] { "puzzles", "puzzles_hard", "puzzles_daily" }.Select(t => Db.RowIds[t].Length));
        Assert.All(Db.RowIds, table => Assert.Equal(Enumerable.Range(1, table.Value.Length).Select(i => (long)i), table.Value));
    }

    [Fact]
    public void Tables_AreTheOnesTheGamesLayoutCreates()
    {
        // Read-only mode fails on a missing file instead of creating an empty one, and without
        // pooling the file is released when the connection is disposed.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(RepoPaths.Content, PuzzleFileSchema.FileName), Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();

        // sqlite_master keeps the text of each CREATE statement, so this compares the definitions
        // as text and not just the column names.
        Assert.All(PuzzleFileSchema.Tables, t => Assert.Equal(t.Create(), connection.Scalar("SELECT sql FROM sqlite_master WHERE type = 'table' AND name = $name", ("$name", t.Name))));
        // Counts every schema object, so an extra table, index or view fails too.
        Assert.Equal((long)PuzzleFileSchema.Tables.Count, connection.Scalar("SELECT count(*) FROM sqlite_master"));
    }

    [Fact]
    public void Packs_AreOneToTwentyTwo_EachWithStagesOneToThirty_HardOnesAsGrids()
    {
        var packs = Db.Stages.GroupBy(s => s.Pack).ToArray();

        Assert.Equal(Enumerable.Range(1, 22), packs.Select(p => p.Key).Order());
        // The stages are not sorted first, so they must also be stored in order from 1 to 30.
        Assert.All(packs, p => Assert.Equal(Enumerable.Range(1, 30), p.Select(s => s.PuzzleId)));
        // A pack is either all hard or all normal, which is what lets the next check judge a pack
        // by its first stage.
        Assert.All(packs, p => Assert.Single(p.Select(s => s.Hard).Distinct()));
        Assert.Equal([5, 10, 15, 20], packs.Where(p => p.First().Hard).Select(p => p.Key).Order());
        // 36 characters are the 6 by 6 cells of a grid.
        Assert.All(Db.Stages.Where(s => s.Hard), s => Assert.Equal(36, s.Text.Length));
    }

    [Fact]
    public void EveryBoard_FollowsTheBoardRules()
    {
        var faults = Db.AllBoards.SelectMany(b => BoardRules.Faults(b.Board).Select(f => $"{b.Where}: {f}")).ToArray();

        Assert.Empty(Db.LoadErrors);
        Assert.True(faults.Length == 0, string.Join("\n", faults.Take(20)));
    }

    [Fact]
    public void EveryStoredMinimum_IsTheSolversShortestSolution()
    {
        // Loop bodies run on several threads, so the faults go into a concurrent bag. Its order is
        // arbitrary, hence the sort before the first 20 are shown.
        var wrong = new ConcurrentBag<string>();
        Parallel.ForEach(Db.AllBoards, b =>
        {
            // A board without a solution counts as -1, so it shows up as a mismatch with its
            // stored minimum.
            var moves = Puzzle.FindSolutionBFS(b.Board)?.MoveCount ?? -1;
            if (moves != b.MinMove)
            {
                wrong.Add($"{b.Where}: stored {b.MinMove}, solved {moves}");
            }
        });

        Assert.True(wrong.IsEmpty, string.Join("\n", wrong.Order().Take(20)));
    }

    [Fact]
    public void EveryBlock_Matters_RemovingAnyLowersTheMinimum()
    {
        var idle = new ConcurrentBag<string>();
        Parallel.ForEach(Db.AllBoards, b =>
        {
            // Block 0 is the player's block, which BoardOf puts first, so only the blocks after it
            // are taken away.
            for (var i = 1; i < b.Board.Blocks.Length; i++)
            {
                var without = new Board(b.Board.Blocks.ExceptElement(i));
                // An unchanged minimum already counts as idle: removing a block must save at least
                // one move.
                if ((Puzzle.FindSolutionBFS(without)?.MoveCount ?? -1) >= b.MinMove)
                {
                    idle.Add($"{b.Where}: block {b.Board.Blocks[i]} changes nothing");
                }
            }
        });

        Assert.True(idle.IsEmpty, string.Join("\n", idle.Order().Take(20)));
    }

    [Fact]
    public void PositionIds_AreUniqueInTheWholeDatabase()
    {
        // Groups the boards of all tables together, so a daily board that repeats a pack stage is
        // caught as well.
        var repeated = Db.AllBoards.GroupBy(b => b.Board.ID).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(b => b.Where))).ToArray();

        Assert.True(repeated.Length == 0, string.Join("\n", repeated));
    }

    [Fact]
    public void FirstPack_OpensWithTheHintDemo_ThenTheHintTutorial()
    {
        var first = Stage(1, 1);
        var second = Stage(1, 2);

        Assert.InRange(first.MinMove, 1, 2);
        Assert.InRange(first.Board.Blocks.Length, 2, 3);
        Assert.InRange(second.MinMove, 2, 4);
        // From the third stage on, no board may be easier than the second stage.
        Assert.All(Pack(1).Skip(2), s => Assert.InRange(s.MinMove, second.MinMove, 14));
    }

    [Theory]
    [MemberData(nameof(NormalPackRanges))]
    public void NormalAndTravelPacks_StayInTheirRange(int firstPack, int lastPack, int lowest, int highest)
    {
        var stages = Db.Stages.Where(s => s.Pack >= firstPack && s.Pack <= lastPack && !s.Hard).ToArray();

        Assert.NotEmpty(stages);
        Assert.All(stages, s => Assert.InRange(s.MinMove, lowest, highest));
    }

    [Fact]
    public void HardPacks_RunFrom25To45_WithAtLeastOneOf45OrMore()
    {
        var hard = Db.Stages.Where(s => s.Hard).ToArray();

        Assert.All(hard, s => Assert.True(s.MinMove >= 25, $"pack {s.Pack} stage {s.PuzzleId} has only {s.MinMove} moves"));
        Assert.Contains(hard, s => s.MinMove >= 45);

        // Only the last stage of a hard pack may go beyond 45.
        Assert.All(hard.Where(s => s.PuzzleId < 30), s => Assert.InRange(s.MinMove, 25, 45));
    }

    [Fact]
    public void Difficulty_RisesWithinEachPack_AndFromPackToPackOfOneKind()
    {
        foreach (var pack in Db.Stages.GroupBy(s => s.Pack))
        {
            var moves = pack.Select(s => s.MinMove).ToArray();
            // Compares the averages of the first and last ten stages, so single stages may dip as
            // long as the pack as a whole gets harder.
            Assert.True(moves[^10..].Average() > moves[..10].Average(), $"pack {pack.Key} does not get harder: {string.Join(' ', moves)}");
        }

        // Normal packs, hard packs and those above 20 are compared only among themselves, because
        // a hard pack between two normal ones would break the climb.
        foreach (var kind in new Func<ShippedPuzzles.StageRow, bool>[] { s => !s.Hard && s.Pack <= 20, s => s.Hard, s => s.Pack > 20 })
        {
            var means = Db.Stages.Where(kind).GroupBy(s => s.Pack).OrderBy(g => g.Key).Select(g => g.Average(s => s.MinMove)).ToArray();
            // Pairs each mean with the next pack's; equal means are allowed here, unlike within a
            // pack.
            Assert.True(means.Zip(means.Skip(1)).All(p => p.Second >= p.First), "pack means fall: " + string.Join(' ', means.Select(m => m.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))));
        }
    }

    [Fact]
    public void FixedObstacles_AppearFromThePackThreeOn_InSomeBoardsOnly()
    {
        static bool HasFixed(Board board) => board.Blocks.Any(b => b.BlockType == BlockType.obstacleFixed);

        Assert.DoesNotContain(Db.Stages, s => s.Pack <= 2 && HasFixed(s.Board));
        foreach (var pack in Db.Stages.Where(s => s.Pack >= 3).GroupBy(s => s.Pack))
        {
            var count = pack.Count(s => HasFixed(s.Board));
            // Neither no board nor every board of a pack may have one.
            Assert.True(count > 0 && count < pack.Count(), $"pack {pack.Key} has {count} boards with fixed obstacles");
        }
    }

    [Fact]
    public void StageRewards_AFewPerPack_HintsAndCoins()
    {
        foreach (var pack in Db.Stages.GroupBy(s => s.Pack))
        {
            // Zero means no reward. The sign separates the two kinds of reward, and each pack must
            // have both.
            var rewards = pack.Select(s => s.RewardNum).Where(r => r != 0).ToArray();
            Assert.InRange(rewards.Length, 2, 10);
            Assert.Contains(rewards, r => r > 0);
            Assert.Contains(rewards, r => r < 0);
        }
    }

    [Fact]
    public void Daily_IsAYearOfThreeBoards_EasyMediumHard_WithHintOrCoinRewards()
    {
        // Grouping keeps the order of first appearance and nothing is sorted afterwards, so the
        // days must be stored in order from 1 to 365.
        var days = Db.Daily.GroupBy(d => d.Day).ToArray();
        (int Low, int High)[] ranges = [(6, 10), (10, 16), (16, 24)];

        Assert.Equal(Enumerable.Range(1, 365), days.Select(d => d.Key));
        Assert.All(days, d => Assert.Equal([1, 2, 3], d.Select(b => b.Index)));
        // Board indexes start at 1, hence the shift. The ranges share their ends, so a board of 10
        // moves fits both the first and the second.
        Assert.All(Db.Daily, d => Assert.InRange(d.MinMove, ranges[d.Index - 1].Low, ranges[d.Index - 1].High));
        Assert.All(Db.Daily, d => Assert.Contains(d.RewardLetter, new[] { "c", "h" }));
        Assert.All(Db.Daily, d => Assert.True(d.RewardNum > 0, $"day {d.Day} board {d.Index} rewards {d.RewardNum}"));
    }

    [Fact]
    public void GridText_ConvertsCellByCell_CoveredCellsAnyCharacter()
    {
        // Cells are read row by row, and each entry starts with column and row from zero: X is the
        // first cell of the third row, so 0,2. The z and y are covered by the blocks to their left
        // and give no entry, and text after the 36th cell is ignored.
        var map = TablePuzzle.ConvertGridToMap("......" + "......" + "Xz.2y." + "......" + "#....." + ".....C" + "extra");

        Assert.Equal("0,2,1,1,2 3,2,1,0,2 0,4,1,2,1 5,5,0,0,3 ", map);
    }

    [Fact]
    public void MapText_LastPlayerBlockLeads_TheOthersKeepTheirOrder()
    {
        // Two of these blocks are player blocks, at 0,2 and 1,2. The later one moves to the front,
        // and the earlier one stays in its place among the rest.
        var board = ShippedPuzzles.BoardOf("3,0,0,0,2 0,2,1,1,2 4,1,0,0,3 1,2,1,1,2 ");

        Assert.Equal(["1,2,1", "3,0,0", "0,2,1", "4,1,0"], board.Blocks.Select(b => $"{b.Column},{b.Row},{(int)b.BlockType}"));
    }

    /// <summary>
    /// Single throws if the stage is missing or stored twice.
    /// </summary>
    private static ShippedPuzzles.StageRow Stage(int pack, int stage) => Db.Stages.Single(s => s.Pack == pack && s.PuzzleId == stage);

    /// <summary>
    /// Keeps the stored row order, which the first-pack test relies on when it skips two stages.
    /// </summary>
    private static IEnumerable<ShippedPuzzles.StageRow> Pack(int pack) => Db.Stages.Where(s => s.Pack == pack);
}
