/*
 * Checks how many coins, hints or cat rewards a watched video gives. The first coin video has a
 * fixed amount and sets a stored flag; later ones, and the other reward types, are drawn at random
 * by weight. The tests draw many times and compare the results with the range or the expected
 * share.
 */
using Engine.Timing;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The amounts of video rewards: 25 for the very first coin video, then the weighted picks.</summary>
public sealed class VideoRewardAmountTests : IDisposable
{
    private const int Draws = 20_000;

    private readonly LobbyScope scope = new();

    public VideoRewardAmountTests()
    {
        scope.StartToTitle();
        // A fixed seed makes the shares below the same on every run. It is set after the start-up
        // so that draws made there cannot shift the sequence.
        EngineRandom.InitState(7);
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_first_coin_video_ever_gives_25_and_marks_itself_so_later_ones_are_drawn()
    {
        Assert.False(UserStorage.AdCoinFirst);

        Assert.Equal(25, scope.Manager.GetRewardNumRandomly(PuzzleRewardType.Coin));

        Assert.True(UserStorage.AdCoinFirst);
        var later = Enumerable.Range(0, 200).Select(_ => scope.Manager.GetRewardNumRandomly(PuzzleRewardType.Coin)).ToList();
        Assert.All(later, n => Assert.InRange(n, 15, 25));
        // Staying within 15 to 25 would also hold for a constant 25, so several different amounts
        // are required as well.
        Assert.True(later.Distinct().Count() > 3);
    }

    /// <summary>
    /// The weight at position i belongs to the amount first + i: hints give 1, 2 or 3, the player
    /// reward 15 to 25. An amount outside would fall off the array and fail the test.
    /// </summary>
    [Theory]
    [InlineData(PuzzleRewardType.Hint, 1, new[] { 60, 30, 10 })]
    [InlineData(PuzzleRewardType.Player, 15, new[] { 3, 5, 9, 14, 19, 19, 14, 8, 4, 3, 2 })]
    public void Each_amount_comes_about_as_often_as_its_weight(PuzzleRewardType type, int first, int[] weights)
    {
        var counts = new int[weights.Length];
        for (var i = 0; i < Draws; i++)
        {
            counts[scope.Manager.GetRewardNumRandomly(type) - first]++;
        }

        var total = weights.Sum();
        for (var i = 0; i < weights.Length; i++)
        {
            // Both weight lists add up to 100. A weight of 60 expects a share of 0.585 to 0.615,
            // or 11,700 to 12,300 of the 20,000 draws.
            Assert.InRange(counts[i] / (double)Draws, (weights[i] / (double)total) - 0.015, (weights[i] / (double)total) + 0.015);
        }

        // Other reward types must leave the first-coin flag alone, or the player would lose the
        // fixed 25.
        Assert.False(UserStorage.AdCoinFirst);
    }
}
