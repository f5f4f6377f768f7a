/*
 * Loads puzzle files with daily rows through PuzzleScope and checks how a day and an index lead to
 * a stored puzzle. The play days decide which days are loaded, so a test that depends on them sets
 * them before Load. A day that is not loaded is converted to one that is, and then the index is
 * converted within that day. The rows mostly carry distinct reward amounts, so the amount returned
 * reveals which row answered.
 */
using Zelbo;

namespace Game.Tests.Data.Puzzles;

/// <summary>The daily rows loaded around the player's play days, and how any day and index map onto them.</summary>
public sealed class DailyPuzzleTableTests : IDisposable
{
    private readonly PuzzleScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Play days 25 add days 25 to 35 to the first ten; 5 adds 5 to 15, which overlaps them and
    /// gives 1 to 15. Play days 0 load the same days as 1.
    /// </summary>
    [Theory]
    [InlineData(1, "1-11")]
    [InlineData(25, "1-10 25-35")]
    [InlineData(5, "1-15")]
    [InlineData(0, "1-11")]
    public void DailyWindow_HoldsTheFirstTenDays_AndTenPastThePlayDays(int playDays, string loaded)
    {
        UserStorage.SetPlayDays(playDays);
        var file = new PuzzleFile().Pack(pack: 1, first: 1, count: 1);
        for (var day = 1; day <= 40; day++)
        {
            file.Daily(day, amount: day * 10);
        }

        var table = scope.Load(file);

        var expected = loaded.Split(' ').Select(r => r.Split('-').Select(int.Parse).ToArray()).SelectMany(r => Enumerable.Range(r[0], r[1] - r[0] + 1));
        // A day left out answers with another day's amount, not day × 10, so this filter keeps
        // just the days that were really loaded.
        var answered = Enumerable.Range(1, 40).Where(day => table.GetDailyPuzzleRewardNum(day, 0) == day * 10);
        Assert.Equal(expected, answered);
        // The largest day comes from the whole file, not from the loaded window.
        Assert.Equal(40, table.dailyMaxDay);
    }

    /// <summary>
    /// Day 45 wraps to 45 - 30 = 15, which is loaded. Day 12 is within the range but not loaded, so
    /// it reads day 1; day 20 is loaded and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(45, 15)]
    [InlineData(30, 1)]
    [InlineData(20, 20)]
    [InlineData(0, 1)]
    public void DaysNotLoaded_WrapRoundTheLargestDay_ElseReadDayOne(int day, int converted)
    {
        // Play days 15 load days 1 to 10 and 15 to 25 of thirty.
        UserStorage.SetPlayDays(15);
        var file = new PuzzleFile().Pack(pack: 1, first: 1, count: 1);
        for (var d = 1; d <= 30; d++)
        {
            file.Daily(d, amount: d);
        }

        var table = scope.Load(file);

        Assert.Equal(30, table.dailyMaxDay);
        Assert.Equal(converted, table.ConvertDailyPuzzleDay(day));
        Assert.Equal(converted, table.GetDailyPuzzleRewardNum(day, 0));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void Indexes_OutsideTheDaysPuzzles_ReadTheFirst(int index, int converted)
    {
        // Three rows give the valid indexes 0 to 2. The amounts 100 to 102 follow the index, so -1
        // reading 100 shows that a negative index goes to the first puzzle, not the last.
        var table = scope.Load(new PuzzleFile()
            .Pack(pack: 1, first: 1, count: 1)
            .Daily(2, "h", amount: 100)
            .Daily(2, "c", amount: 101)
            .Daily(2, "x", amount: 102));

        Assert.Equal(3, table.GetDailyPuzzleCount(2));
        Assert.Equal(converted, table.ConvertDailyPuzzleIndex(2, index));
        Assert.Equal(100 + converted, table.GetDailyPuzzleRewardNum(2, index));
    }

    [Fact]
    public void RewardLetters_CIsCoins_AnythingElseHints()
    {
        // The letter is matched by case: a capital "C" gives a hint, as does an empty letter.
        var table = scope.Load(new PuzzleFile()
            .Pack(pack: 1, first: 1, count: 1)
            .Daily(3, "h")
            .Daily(3, "c")
            .Daily(3, "C")
            .Daily(3, ""));

        Assert.Equal(
            [PuzzleRewardType.Hint, PuzzleRewardType.Coin, PuzzleRewardType.Hint, PuzzleRewardType.Hint],
            Enumerable.Range(0, 4).Select(i => table.GetDailyPuzzleRewardType(3, i)));
    }

    [Fact]
    public void DailyBoards_PutTheCatFirst_AndTheWrappedDayAnswersForItsCount()
    {
        var table = scope.Load(new PuzzleFile()
            .Pack(pack: 1, first: 1, count: 1)
            .Daily(1, map: "3,0,0,0,2 1,2,1,1,2", minMove: 9)
            .Daily(5)
            .Daily(5)
            .Daily(7));

        // A map element starts with column, then row, so the cat "1,2,1,1,2" stands at row 2,
        // column 1, and it moves ahead of the obstacle written before it.
        Assert.Equal([(2, 1, BlockType.player), (0, 3, BlockType.obstacle)], table.GetDailyPuzzle(1, 0).Blocks.Select(b => (b.Row, b.Column, b.BlockType)));
        // The largest day is 7, so day 12 wraps to 5, which has two puzzles. Day 4 has no rows and
        // answers with day 1's single puzzle.
        Assert.Equal(2, table.GetDailyPuzzleCount(12));
        Assert.Equal(1, table.GetDailyPuzzleCount(4));
    }
}
